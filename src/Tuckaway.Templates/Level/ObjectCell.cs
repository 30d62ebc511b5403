/*
 * Builds the square cells that show an object to find, in three looks: wanted, wanted badge and
 * found. Create and Badge both go through Cell, which wraps a Face in a node of fixed size and
 * hands the face's parts to a HiddenObjectItemUI. BadgeRest uses a Face without that component,
 * already in its found look. The outer node holds the place in a layout, while the face inside is
 * what moves.
 */
using SkiaSharp;
using Tuckaway.Art.Drawing;
using Tuckaway.Art.Findables;

namespace Tuckaway.Templates.Level;

/// <summary>The cells of an objects panel: an object's, the badge's, and the one where a collected badge rests.</summary>
public static class ObjectCell
{
    /// <summary>
    /// The panels compute their grid, scrolling area and divider from this, so a change here
    /// resizes them too.
    /// </summary>
    public const float Size = 156;

    private const float IconSize = 122;
    private const float TickSize = 88;
    private const float GlideSpeed = 3200;

    private static readonly Plate Wanted = new(Colors.White, 32) { Edge = 5, Lip = 8 };
    /// <summary>
    /// Must stay below Wanted: static fields are initialised in the order they are written, and
    /// this one copies Wanted's edge and lip.
    /// </summary>
    private static readonly Plate WantedBadge = Wanted with { Fill = Colors.Sky };
    private static readonly Plate Found = new(Colors.Mint, 32) { Edge = 0, Recess = 6 };

    /// <summary>The badge as it is hidden in the pictures, which is what the player has to look for.</summary>
    private static readonly Sprite BadgeIcon = new DrawnSprite(new Vector2(IconSize), (canvas, pixels) =>
    {
        // The sketch is fitted to the pixels asked for, with fractions cut off, so the image is
        // drawn at its own size and not scaled again.
        using var sketch = Sketch.Of(FindableLibrary.Clover.Draw);
        using var image = sketch.Fit((int)pixels.Width, (int)pixels.Height);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    });

    public static SceneObject Create()
    {
        // The icon stays empty here and has to be set through the cell's component before the cell
        // shows an object.
        var node = Cell(Wanted, icon: null, glides: true, out var cell).Clickable(new Button(), out var button);
        button.Clicked += cell.PlayIntersection;
        return node;
    }

    /// <summary>Only its face takes taps, so that the hidden cell does not cover the strip.</summary>
    public static SceneObject Badge(out HiddenObjectItemUI cell)
    {
        var node = Cell(WantedBadge, BadgeIcon, glides: false, out cell);
        // MovementTransform is the face that Cell built. Hiding it leaves the outer node, with the
        // components added below, active.
        cell.MovementTransform.CatchingPointers().Hidden();
        return node.With(new SoundUIPointerClickHandler()).With(new BadgeTutorialButton());
    }

    /// <summary>The face of a cell that only shows an object, which appears once it is set.</summary>
    public static SceneObject Showing(out Image icon) =>
        Surface(Wanted, Picture(sprite: null, IconSize, out icon).At(Anchor.Center, y: 3).Hidden()).Sized(Size);

    public static SceneObject BadgeRest(out FakeBadgeItemUI rest)
    {
        // Background and tick are discarded because nothing switches this face later: plate, tick
        // and faded clover are final from the start.
        var face = Face(Found, BadgeIcon, out _, out var clover, out _);
        clover.Color = Color.White.WithAlpha(HiddenObjectItemUI.COMPLETED_ICON_ALPHA);
        return Node("Collected badge", face)
            .Sized(Size)
            .Hidden()
            .With(new FakeBadgeItemUI { ViewRect = face, MovementSpeed = GlideSpeed }, out rest);
    }

    /// <summary>
    /// The plate serves as the sprite for the not found state too, so the badge's cell returns to
    /// its own blue and not to white. Both curves end on the value they start from, 1 for the scale
    /// and 0 for the intersection, which leaves the cell at its true size and place after each
    /// animation.
    /// </summary>
    private static SceneObject Cell(Plate plate, Sprite? icon, bool glides, out HiddenObjectItemUI cell) =>
        Node("Cell", Face(plate, icon, out var background, out var image, out var tick).As(out var face))
            .Sized(Size)
            .With(
                new HiddenObjectItemUI
                {
                    CompletedIcon = tick,
                    IconImage = image,
                    Background = background,
                    FoundBackgroundSprite = Found.Sprite,
                    NotFoundBackgroundSprite = plate.Sprite,
                    IsBackgroundOnStateChange = true,
                    MovementTransform = face,
                    MovementSpeed = GlideSpeed,
                    MovementDelay = 0,
                    IsObjectMovement = glides,
                    ScalingTime = 0.5f,
                    ScaleCurve = Curve.Through((0, 1), (0.12f, 0.92f), (0.5f, 1.2f), (0.8f, 1)),
                    IntersectionTime = 0.3f,
                    IntersectionHeight = 16,
                    IntersectionCurve = new Curve(new CurveKey(0, 0, 4), new CurveKey(1, 0, -4)),
                },
                out cell);

    /// <summary>
    /// Taken out of the layout so that only the cell's component moves it. The tick is built
    /// visible, and whoever needs it hidden must do so through the out parameter.
    /// </summary>
    private static SceneObject Face(Plate plate, Sprite? icon, out Image background, out Image image, out SceneObject tick) =>
        Surface(plate, out background)
            .Sized(Size)
            .OutOfLayout()
            .Holding(
                Picture(icon, IconSize, out image).At(Anchor.Center, y: 3),
                Picture(Icon.Check, TickSize).At(Anchor.BottomRight, -6, 6).As(out tick));
}
