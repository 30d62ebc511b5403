namespace Tuckaway.Game.GameServiceSystems.Audio;

/// <summary>The keys of the sound containers.</summary>
public static class SoundsKeys
{
    public const string GAME_PLAY_MUSIC = "GamePlayMusic";
    public const string LEVEL_WIN = "LevelWin";
    public const string MISS_CLICK = "MissClick";
    public const string HINT_APPEAR = "HintAppear";
    public const string ITEM_PICK = "ItemPick";
    public const string ITEM_ARPEGGIO = "ItemArpeggio";
    public const string CLICK = "Click";

    /// <summary>The short sounds, held in memory once read, as against the music, which is streamed.</summary>
    public static IReadOnlyList<string> Sounds { get; } = [LEVEL_WIN, MISS_CLICK, HINT_APPEAR, ITEM_PICK, ITEM_ARPEGGIO, CLICK];
}
