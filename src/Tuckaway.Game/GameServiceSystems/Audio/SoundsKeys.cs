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
}
