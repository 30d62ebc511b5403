/*
 * Remembers which tutorial steps are done, as a set of step ids that is saved and loaded whole.
 * SetStepComplete is the way in for the game and publishes a message for a newly completed step,
 * while Load swaps the set without publishing. The camera is kept apart from this and is not
 * saved.
 */
namespace Tuckaway.Game.MetaGameplay.Tutorial;

/// <summary>Keeps the completed steps of the tutorial, and the level camera that its opening moves.</summary>
public sealed class TutorialManager : ISaveLoad<ISaveLoadData>
{
    private readonly IPublisher<TutorialStepCompletedMessage> stepCompletedPublisher;
    private HashSet<string> completedSteps = [];
    private CameraBoundry? cameraBoundry;

    public TutorialManager(ISaveLoadSystem saveLoadSystem, IPublisher<TutorialStepCompletedMessage> stepCompletedPublisher)
    {
        this.stepCompletedPublisher = stepCompletedPublisher;
        saveLoadSystem.RegisterItem(this);
    }

    public string Id => SaveDataIDs.TUTORIAL;

    /// <summary>None outside a level scene.</summary>
    public CameraBoundry? CameraBoundry => cameraBoundry is { IsDestroyed: false } ? cameraBoundry : null;

    public bool IsStepCompleted(string stepId) => completedSteps.Contains(stepId);

    public void SetStepComplete(string stepId, bool complete)
    {
        if (!complete)
        {
            completedSteps.Remove(stepId);
        }
        else if (completedSteps.Add(stepId))
        {
            // Add returns false for a step already in the set, so completing it twice publishes
            // once; removing it first allows another message.
            stepCompletedPublisher.Publish(new TutorialStepCompletedMessage(stepId));
        }
    }

    /// <summary>
    /// A later camera replaces the earlier one, and the property hides it once it is destroyed.
    /// </summary>
    public void RegisterCameraBoundry(CameraBoundry camera) => cameraBoundry = camera;

    public void InitSave()
    {
    }

    public void Load(ISaveLoadData data)
    {
        if (data is TutorialSaveData saved)
        {
            completedSteps = saved.completedSteps;
        }
    }

    /// <summary>
    /// The live set itself is handed over here, not a copy.
    /// </summary>
    public ISaveLoadData Save() => new TutorialSaveData { completedSteps = completedSteps };
}
