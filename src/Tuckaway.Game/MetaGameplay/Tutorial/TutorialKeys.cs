namespace Tuckaway.Game.MetaGameplay.Tutorial;

/// <summary>The names of the tutorial's steps.</summary>
public static class TutorialKeys
{
    /// <summary>Completed by the first won level. Until then nothing is saved.</summary>
    public const string FIRST_MISSION_TUTORIAL = "FirstMission";

    /// <summary>Completed by tapping the object that the tutorial points at.</summary>
    public const string CORE_GAMEPLAY_TUTORIAL = "CoreGameplay";
}
