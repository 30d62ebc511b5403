namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation;

/// <summary>Saves now and then, after every scene load, when the game loses the focus and when it quits.</summary>
public sealed class AutoSaveComponent : Component
{
    private long currentAutosaveTime;
    private ISaveLoadSystem saveLoadSystem = null!;
    private TutorialManager tutorialManager = null!;

    /// <summary>Seconds between the periodic saves.</summary>
    public float AutoSaveTimer { get; init; } = 120;

    public void Construct(ISaveLoadSystem saveLoadSystem, LoadingSceneManager loadingSceneManager, TutorialManager tutorialManager)
    {
        this.saveLoadSystem = saveLoadSystem;
        this.tutorialManager = tutorialManager;
        loadingSceneManager.OnLoadFinished += InvokeSave;
        AtDestruction(() => loadingSceneManager.OnLoadFinished -= InvokeSave);
    }

    protected override void OnCreated()
    {
        currentAutosaveTime = Clock.Timestamp;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        // On the stopwatch, so that a clock set back does not hold the saves back.
        if (Clock.Since(currentAutosaveTime).TotalSeconds >= AutoSaveTimer)
        {
            currentAutosaveTime = Clock.Timestamp;
            InvokeSave();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            InvokeSave();
        }
    }

    protected override void OnQuit()
    {
        saveLoadSystem.PrepareSaveForExit();
        InvokeSave();
    }

    private void InvokeSave()
    {
        // A game that had to give up leaves the last good save as it is.
        if (App.Current.FatalError is null && tutorialManager.IsStepCompleted(TutorialKeys.FIRST_MISSION_TUTORIAL))
        {
            saveLoadSystem.Save();
        }
    }
}
