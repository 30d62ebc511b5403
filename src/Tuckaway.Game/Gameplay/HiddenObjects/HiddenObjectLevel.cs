namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>The root of a level's picture and objects. It hands the level to the rules when it is injected.</summary>
public class HiddenObjectLevel : Component, IInjectable
{
    public required HiddenObjectLevelBackground Background { get; set; }

    /// <summary>Every object of the picture, the badge included.</summary>
    public required List<HiddenObjectHandler> HiddenObjects { get; set; }

    public required List<HiddenMissedControl> MissedControls { get; set; }

    /// <summary>The objects that are asked for first.</summary>
    public List<string> RequredIds { get; set; } = [];

    public GameplayType GameplayType { get; set; } = GameplayType.classic;

    public string LocationAssetName { get; private set; } = "";

    public bool HasBadge => HiddenObjects.Exists(hidden => hidden.IsBadge);

    protected CommandRunner CommandRunner { get; private set; } = null!;

    public void Construct(HiddenObjectGameplay gameplay, CommandRunner commandRunner)
    {
        CommandRunner = commandRunner;
        Init(gameplay);
    }

    public void Setup(
        List<HiddenObjectHandler> hiddenObjects,
        List<HiddenMissedControl> missedControls,
        HiddenObjectLevelBackground background,
        GameplayType gameplayType)
    {
        HiddenObjects = hiddenObjects;
        MissedControls = missedControls;
        Background = background;
        GameplayType = gameplayType;
    }

    public void SetupRequiredItems(List<string> ids) => RequredIds = ids;

    /// <summary>Where an object lies, in pixels of the picture; (0, 0) for an unknown id.</summary>
    public Vector2 GetHObjectTexturePosition(string id) => HiddenObjects.Find(hidden => hidden.Id == id) is { } found
        ? Background.ConvertFromWorldToTextureCoordinates(found.Object.WorldPosition)
        : Vector2.Zero;

    protected virtual void Init(HiddenObjectGameplay gameplay)
    {
        LocationAssetName = Object.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        gameplay.RegisterHiddenObjectLevel(this);
        HiddenObjectsSoundPitchController.ResetPitch();
    }
}
