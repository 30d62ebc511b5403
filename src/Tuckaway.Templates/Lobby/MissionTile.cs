/*
 * Builds one level tile with the parts for its various states present together: the frame and the
 * selection outline, the padlock, the stars and badge, the play button and the hint bubble. Create
 * chooses no state; it hands the parts to a LocationUIItem, along with the sprites for collected
 * and missing finds. Order in the tree decides what covers what, from the frame at the back to the
 * bubble in front.
 */
namespace Tuckaway.Templates.Lobby;

/// <summary>A level's tile: its preview in a mount, like a snapshot, with the stars along its foot.</summary>
internal static class MissionTile
{
    private const float Gutter = 14;
    private const float Mount = 18;
    private const float Lip = 10;
    private const float FootHeight = 78;

    /// <summary>
    /// The preview's corner radius of 26 in Create is this radius of 44 less the mount of 18, which
    /// keeps the two curves parallel. Change them together.
    /// </summary>
    private static readonly Plate Frame = new(Colors.Cream, 44) { Lip = Lip };
    /// <summary>
    /// Laid out 8 units further out than Frame, at 14 - 8 = 6 from the tile's edge, so it shows as
    /// a golden rim and covers the ordinary frame. The larger radius suits its larger size.
    /// </summary>
    private static readonly Plate NextFrame = new(Colors.Gold, 50) { Edge = 7, Lip = Lip, Gloss = 6 };
    private static readonly Plate NumberTag = new(Colors.White, 26) { Edge = 5 };
    /// <summary>
    /// Coated once and shared by the tiles, as the sprite for a badge that has not been collected.
    /// </summary>
    private static readonly Sprite MissingClover = Sprites.Coated(Icon.Clover, Colors.Parchment.WithAlpha(0.78f));

    /// <summary>Keeps borders in proportion on the small tiles of a narrow window.</summary>
    private static readonly Curve BorderThinning = Curve.Through((300, 1.2f), (380, 1));

    /// <summary>
    /// The preview sits 14 + 18 = 32 units inside the tile, and 10 more at the bottom to clear the
    /// frame's lip. Its foot is filled with the frame's colour and overlaps the preview's edge by 2
    /// units, so no sliver of the picture shows beneath or beside it. The stars have a row of their
    /// own within the foot's row, which lets them be handled as a group apart from the badge. The
    /// bubble starts at scale 0 and so takes up no visible room until it is shown.
    /// </summary>
    public static SceneObject Create() =>
        Node("Tile",
                Surface(Frame).Filling(Gutter),
                Surface(NextFrame, out var selection).Filling(Gutter - 8),
                Node("Preview",
                        BoxedText("", TextStyles.Chunky(44), out var name).Filling(Mount),
                        Surface(Plate.Flat(Frame.Fill, 4)).AlongBottom(FootHeight, gap: -2, sideMargin: -2).As(out var foot),
                        Row(spacing: 18, FootHeight,
                                Row(spacing: 2, FootHeight, Star(out var first), Star(out var second), Star(out var third))
                                    .As(out var stars),
                                Picture(Icon.Clover, 62, out var badge))
                            .At(Anchor.Bottom, y: -6),
                        Surface(NumberTag, BoxedText("", TextStyles.Inked(42), out var number).Filling(12))
                            .Sized(92, 68)
                            .At(Anchor.TopLeft, 10, -10),
                        Picture(Icon.Lock, 124).As(out var padlock))
                    .Filling(new Edges(Gutter + Mount, Gutter + Mount, Gutter + Mount, Gutter + Mount + Lip))
                    .With(new Image { Fit = ImageFit.Cover, CornerRadius = 26 }, out var preview),
                TextButton(Icon.Play, "Play", ButtonStyle.Primary, out var play, width: 290, height: 116)
                    .At(Anchor.Bottom, y: 52),
                Bubbles.Speech("Finish the\nprevious puzzle", width: 350, out var bubble, out var hint)
                    .CenteredOn(Anchor.Center, y: 30))
            .CatchingPointers()
            .With(new SoundUIPointerClickHandler())
            .With(new LocationUIItem
            {
                Background = preview,
                LocationName = name,
                LocationNumber = number,
                SelecotImage = selection,
                PlayButton = play,
                CollectedStars = [first, second, third],
                BadgeIcon = badge,
                CollectedStarIconSprite = Sprites.Of(Icon.Star),
                NotCollectedStarIconSprite = Sprites.Of(Icon.EmptyStar),
                CollectedBadgeIconSprite = Sprites.Of(Icon.Clover),
                NotCollectedBadgeIconSprite = MissingClover,
                BadgeBackgroundSceneObject = foot,
                StarsContainerSceneObject = stars,
                LocationLockedIconSceneObject = padlock,
                NotificationBubble = bubble,
                SelectorPixelsPerUnitCurve = BorderThinning,
                PlayButtonPixelsPerUnitCurve = BorderThinning,
                HintDescription = hint,
            });

    /// <summary>
    /// Starts as an empty star. Create lists the three images from left to right in CollectedStars,
    /// so their order there is the order on screen.
    /// </summary>
    private static SceneObject Star(out Image image) => Picture(Icon.EmptyStar, 66, out image);
}
