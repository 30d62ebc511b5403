namespace Tuckaway.Game.GameServiceSystems.Timer;

/// <summary>Adds up the game time of all runs. A run that is killed rather than quit adds nothing.</summary>
public sealed class GameplayTimeController : Component, IInjectable
{
    public const string PREV_TIME_PREF_KEY = "PreviousTime";

    private static float previousTime;

    private Preferences preferences = null!;

    /// <summary>In seconds.</summary>
    public static float TotalGameplayTime => (float)(previousTime + Clock.GameTime);

    public void Construct(Preferences preferences)
    {
        this.preferences = preferences;
        previousTime = preferences.GetFloat(PREV_TIME_PREF_KEY);
    }

    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnQuit() => preferences.SetFloat(PREV_TIME_PREF_KEY, TotalGameplayTime);

    protected override void OnDestroyed() => previousTime = 0;
}
