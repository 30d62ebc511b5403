/*
 * Builds the node tree of the win screen and hands its moving parts to a WinPopupUI. Create makes
 * the star slots first, lets Crown place them in the tree, then reads their stars and sparkles
 * back into that component. The out variables are filled as the nested calls run, before the
 * closing With reads them. The stars, and the celebration around them, start hidden.
 */
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Popups;

/// <summary>The win screen. Every movement in it ends, so that it stands still while the player takes a breath.</summary>
public static class WinTemplate
{
    private const float Width = 920;
    /// <summary>
    /// 120 wider than the panel, so the ribbon, centred over it, sticks out by 60 on either side.
    /// </summary>
    private const float RibbonWidth = 1040;
    /// <summary>
    /// Just holds the middle star, whose top stands 98 + 215 + 330 / 2 = 478 above the crown's
    /// lower edge.
    /// </summary>
    private const float CrownHeight = 480;

    private static readonly Sprite RibbonSprite = new DrawnSprite(new Vector2(Ribbon.Size.Width, Ribbon.Size.Height), Ribbon.Draw);

    /// <summary>
    /// Overshoots to 1.45 and dips to 0.94 before it rests at 1; in the 0.45 seconds of StarLands
    /// that is at 0.18 and about 0.34 seconds.
    /// </summary>
    private static readonly Curve Landing =
        new(new CurveKey(0, 0, 7), new CurveKey(0.4f, 1.45f), new CurveKey(0.75f, 0.94f), new CurveKey(1, 1));

    /// <summary>
    /// Turns the node around the star picture, not the picture itself, so ending at rotation 0
    /// leaves the slot's own tilt in place.
    /// </summary>
    private static readonly AnimationClip StarLands = new("StarLands", 0.45f, (star, t) =>
    {
        star.Scale = Landing.Evaluate(t);
        star.Rotation = 50 * (1 - Curve.EaseOut.Evaluate(t));
    });

    // They fade in rather than grow: at their full size from the first, only their beams need turning.
    private static readonly AnimationClip RaysTurn = new("RaysTurn", 2, (rays, t) =>
    {
        // The node that plays this clip must carry a CanvasGroup, as the rays in Crown do. With t
        // * 4 the fade is over after a quarter of the clip, 0.5 seconds, while the turn goes on.
        rays.Get<CanvasGroup>()!.Alpha = Curve.EaseOut.Evaluate(t * 4);
        rays.Rotation = 45 * (1 - Curve.EaseOut.Evaluate(t));
    });

    private static readonly ParticleEffect StarSparkles = Effects.SparkleBurst with { Burst = 22, Radius = 80, Speed = (500, 1100) };

    // The screen blocks the level at once, but dims it only with the panel: the last find has to be seen landing.
    public static SceneObject Create()
    {
        // Left, middle, right. Stars and StarParticles are both read from this array, so the same
        // index means the same slot in both.
        StarSlot[] slots =
            [Slot(260, x: -285, y: 140, turn: 14), Slot(330, x: 0, y: 215, turn: 0), Slot(260, x: 285, y: 140, turn: -14)];
        return Node("Win",
                Node("Celebration",
                        Node("Veil", Dimmer(out var fade, strength: 0.84f)).Filling().With(new CanvasGroup()).Playing(Motions.FadeIn),
                        Column(spacing: 0, Width,
                            Crown(slots),
                            Panel(Width,
                                    Gap(20),
                                    Text("Well spotted!", TextStyles.Heading),
                                    WinBlockTemplates.Stars(Width - (2 * Padding), out var starsBlock),
                                    WinBlockTemplates.Badge(Width - (2 * Padding), out var badgeBlock),
                                    Row(spacing: 32, Height,
                                        HomeButton(out var home),
                                        TextButton(Icon.Next, "Next", ButtonStyle.Primary, out var next, width: 560)))
                                .Holding(Title("Level Complete!").CenteredOn(Anchor.Top, y: -6).OutOfLayout())),
                        Cannon(Anchor.BottomLeft, aim: 72, out var leftConfetti),
                        Cannon(Anchor.BottomRight, aim: 108, out var rightConfetti))
                    .Filling()
                    .Hidden()
                    .As(out var celebration))
            .Filling()
            .OnLayer(Layer.Win)
            .CatchingPointers()
            .With(new WinPopupUI
            {
                Fade = fade,
                PopupSceneObject = celebration,
                NextButton = next,
                HomeButton = home,
                Stars = [.. slots.Select(slot => slot.Star)],
                StarParticles = [.. slots.Select(slot => slot.Sparkles)],
                FinalParticles = [leftConfetti, rightConfetti],
                StarsUI = starsBlock,
                BadgeUI = badgeBlock,
            });
    }

    private static SceneObject Crown(StarSlot[] slots) =>
        Node("Crown",
                Picture(Icon.Rays, 1500, Colors.Gold.WithAlpha(0.75f))
                    .CenteredOn(Anchor.Bottom, y: 220)
                    .With(new CanvasGroup())
                    .Playing(RaysTurn),
                Node("Stars", slots.Select(slot => slot.Place)).CenteredOn(Anchor.Bottom, y: 98).Playing(Motions.PopIn))
            .Sized(Width, CrownHeight);

    /// <summary>
    /// The empty star has the size and turn of the hidden one above it, so the landed star covers
    /// it. The sparkles hang beside the star node, not in it, so hiding or scaling the star leaves
    /// them alone.
    /// </summary>
    private static StarSlot Slot(float size, float x, float y, float turn)
    {
        var place = Node("Slot",
            Picture(Icon.EmptyStar, size).Turned(turn),
            Node("Star", Picture(Icon.Glow, size * 1.7f, Colors.Butter.WithAlpha(0.6f)), Picture(Icon.Star, size).Turned(turn))
                .Playing(StarLands)
                .Hidden()
                .As(out var star),
            Particles(StarSparkles, out var sparkles));
        return new StarSlot(place.CenteredOn(Anchor.Center, x, y), star, sparkles);
    }

    private static SceneObject Title(string text)
    {
        // One factor for both directions keeps the ribbon's proportions and also carries positions
        // on its face into interface units.
        var scale = RibbonWidth / Ribbon.Size.Width;
        var face = Ribbon.Face;
        // The label's box has no height and sits on the middle line of the face; MidY is negated
        // because the drawing counts downwards and the interface upwards.
        return Node("Ribbon",
                BoxedText(text, TextStyles.Chunky(84), out _)
                    .Sized(face.Width * scale * 0.9f, 0)
                    .CenteredOn(Anchor.Top, y: -face.MidY * scale))
            .Sized(RibbonWidth, Ribbon.Size.Height * scale)
            .With(new Image { Sprite = RibbonSprite });
    }

    /// <summary>
    /// The aim is in degrees, with 90 straight up, and the fan opens 18 to either side: 72 gives 54
    /// to 90 and 108 gives 90 to 126, a mirrored pair.
    /// </summary>
    private static SceneObject Cannon(Vector2 corner, float aim, out ParticleSystem confetti) =>
        Particles(Effects.Confetti with { Burst = 60, Direction = (aim - 18, aim + 18), Speed = (2600, 5400) }, out confetti)
            .CenteredOn(corner, y: 200);

    private sealed record StarSlot(SceneObject Place, SceneObject Star, ParticleSystem Sparkles);
}
