using Tuckaway.Art.Interface.Symbols;

namespace Tuckaway.Art.Interface;

/// <summary>Paints the interface's icons, at whatever size the canvas is scaled to.</summary>
public static class Icons
{
    /// <summary>The side of the square, from the origin to the right and down, that an icon is painted into.</summary>
    public const float Size = 100;

    /// <summary>Where in that square <see cref="Icon.Hand"/> points.</summary>
    public static readonly SKPoint FingerTip = new(38, 3);

    /// <summary>A heavier, steadier line than the levels', so that an icon holds together when small.</summary>
    private static readonly PenStyle Style = new() { InkWeight = 1.4, Wobble = 0 };

    public static void Draw(SKCanvas canvas, Icon icon) => Draw(canvas, DrawingOf(icon));

    /// <summary>
    /// The parts of <see cref="Icon.Rays"/>, which look the same at every turn: the glow beneath, the light whole, and the beams
    /// through which the light shows, in the icon's square.
    /// </summary>
    public static (Action<SKCanvas> Ground, Action<SKCanvas> Light, SKPath Beams) RaysApart() =>
        (canvas => Draw(canvas, Particles.RaysGround), canvas => Draw(canvas, Particles.RaysLight),
            Particles.RayBeams(new SKPoint(Size / 2, Size / 2)));

    private static void Draw(SKCanvas canvas, Action<Pen> drawing)
    {
        using var sketch = Sketch.Of(drawing, Style);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Size / 2, Size / 2);
        sketch.Paint(canvas);
    }

    /// <summary>Every drawing is centred on the origin.</summary>
    private static Action<Pen> DrawingOf(Icon icon) => icon switch
    {
        Icon.Heart => Hearts.Whole,
        Icon.BrokenHeart => Hearts.Broken,
        Icon.InfiniteHeart => Hearts.Infinite,
        Icon.Coin => Treasure.Coin,
        Icon.CoinPile => Treasure.CoinPile,
        Icon.CoinChest => Treasure.CoinChest,
        Icon.Gift => Treasure.Gift,
        Icon.Crown => Treasure.Crown,
        Icon.Ticket => Treasure.Ticket,
        Icon.Star => Awards.Star,
        Icon.EmptyStar => Awards.EmptyStar,
        Icon.Clover => Awards.Clover,
        Icon.BronzeCup => Awards.BronzeCup,
        Icon.SilverCup => Awards.SilverCup,
        Icon.GoldenCup => Awards.GoldenCup,
        Icon.PuzzlePiece => Awards.PuzzlePiece,
        Icon.Pause => Glyphs.Pause,
        Icon.Play => Glyphs.Play,
        Icon.Next => Glyphs.Next,
        Icon.Back => Glyphs.Back,
        Icon.Retry => Glyphs.Retry,
        Icon.Close => Glyphs.Close,
        Icon.Check => Glyphs.Check,
        Icon.Miss => Glyphs.Miss,
        Icon.Info => Glyphs.Info,
        Icon.Plus => Glyphs.Plus,
        Icon.Exclamation => Glyphs.Exclamation,
        Icon.Gear => Switches.Gear,
        Icon.Music => Switches.On(Switches.Music),
        Icon.MusicOff => Switches.Off(Switches.Music),
        Icon.Sound => Switches.On(Switches.Sound),
        Icon.SoundOff => Switches.Off(Switches.Sound),
        Icon.Vibration => Switches.On(Switches.Vibration),
        Icon.VibrationOff => Switches.Off(Switches.Vibration),
        Icon.Magnifier => Tools.Magnifier,
        Icon.Lock => Tools.Lock,
        Icon.Video => Tools.Video,
        Icon.Clock => Tools.Clock,
        Icon.Calendar => Tools.Calendar,
        Icon.Hand => Tools.PointingHand,
        Icon.Home => Destinations.Home,
        Icon.Map => Destinations.Map,
        Icon.Shop => Destinations.Shop,
        Icon.Leaderboard => Destinations.Podium,
        Icon.Album => Destinations.Album,
        Icon.Palette => Destinations.PaintersPalette,
        Icon.Moon => Destinations.Moon,
        Icon.Suitcase => Destinations.Suitcase,
        Icon.AppIcon => Destinations.AppIcon,
        Icon.Sparkle => Particles.Sparkle,
        Icon.Glow => Particles.Glow,
        Icon.Rays => Particles.Rays,
        Icon.Ring => Particles.Ring,
        Icon.Confetti => Particles.Confetti,
        Icon.Spinner => Particles.Spinner,
        _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, "No such icon."),
    };
}
