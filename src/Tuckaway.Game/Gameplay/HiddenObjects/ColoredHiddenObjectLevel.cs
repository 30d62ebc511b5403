namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>The root of a coloring level, whose panel shows one icon in place of a cell for each object.</summary>
public sealed class ColoredHiddenObjectLevel : HiddenObjectLevel
{
    public required Sprite LevelIcon { get; set; }

    public void SetupLevelIcon(Sprite sprite) => LevelIcon = sprite;

    protected override void Init(HiddenObjectGameplay gameplay)
    {
        base.Init(gameplay);
        CommandRunner.Require<SetupColoredLevel>().ExecuteAsync(new SetupColoredLevelPayload(LevelIcon)).Forget();
    }
}
