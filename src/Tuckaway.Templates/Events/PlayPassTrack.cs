/*
 * Builds the scrolling reward track and, separately, one row of it. Create lays out the
 * wallpapers, a masked viewport and the column headings, and wires them to a ScrollView and a
 * PlayPassRewardsCollectionUI; its list of rows starts with nothing but the selector. Level makes
 * a row of a rail, a badge and two cells for PlayPassRewardItemUI. Headings, cells and halos share
 * FreeSide and PremiumSide, which keeps the columns in line.
 */
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Events;

/// <summary>The reward track: free rewards down the left, premium ones down the right, and a rail of levels between them.</summary>
internal static class PlayPassTrack
{
    private const float HeadingHeight = 124;
    private const float RibbonHeight = 92;
    /// <summary>
    /// The rail is 320 - 108 + 6 = 218 long and centred on the row's top edge, so it reaches 109 up
    /// and 109 down. The badges begin 106 from that edge on both sides, which leaves 3 units of
    /// rail under each badge.
    /// </summary>
    private const float RowHeight = 320;
    private const float CellHeight = 250;
    private const float CellRadius = 40;
    private const float BadgeSize = 108;
    private const float RailWidth = 36;
    private const float HaloWidth = 12;

    // The lobby's bottom bar lies over the end of the track.
    private const float RoomForBottomBar = 270;

    private static readonly Vector2 FreeSide = new(0.23f, 0.5f);
    private static readonly Vector2 PremiumSide = new(0.77f, 0.5f);
    private static readonly Sprite FreeWallpaper = Wallpaper.Starry(Colors.Sky);
    private static readonly Sprite PremiumWallpaper = Wallpaper.Starry(Colors.Butter);
    private static readonly Sprite FreeRibbon = RibbonOf(Colors.Blue, Colors.Navy);
    private static readonly Sprite PremiumRibbon = RibbonOf(Colors.Orange, Colors.Orange.Darker());

    /// <summary>
    /// A property and not a field, so the device type is read whenever a cell or a halo is built.
    /// </summary>
    private static Vector2 CellSize => new(UIFactoryAdaptor.CurrentUIType == DeviceUIType.Tablet ? 400 : 320, CellHeight);

    /// <summary>
    /// Rows starts with no height and grows with its content. The Occlusion sits on the Rows node,
    /// so occlusion.Object is that node and serves as the content of both the scroll view and the
    /// collection. Headings come after the viewport to lie over it, and are raised by half a rule
    /// to centre them in the space above the line.
    /// </summary>
    public static SceneObject Create(out PlayPassRewardsCollectionUI track) =>
        Node("Track",
                Half(Node("Free").Filling().With(new Image { Sprite = FreeWallpaper }), from: 0),
                Half(Node("Premium").Filling().With(new Image { Sprite = PremiumWallpaper }), from: 0.5f),
                Divider(),
                Node("Viewport",
                        Node("Rows", Selector(out var selector))
                            .AlongTop(0)
                            .With(new StackLayout
                            {
                                Axis = Axis.Vertical,
                                Padding = new Edges(Top: 8, Bottom: RoomForBottomBar),
                                FitsContent = true,
                                StretchesChildren = true,
                            })
                            .With(new Occlusion(), out var occlusion))
                    .Filling(new Edges(Top: HeadingHeight))
                    .With(new Mask())
                    .CatchingPointers()
                    .As(out var viewport),
                Node("Headings",
                        EventParts.Wash(Colors.Ink).AlongBottom(EventParts.Rule),
                        Heading(Icon.Ticket, "Free", FreeRibbon).CenteredOn(FreeSide, y: EventParts.Rule / 2),
                        Heading(Icon.Crown, "Premium", PremiumRibbon).CenteredOn(PremiumSide, y: EventParts.Rule / 2))
                    .AlongTop(HeadingHeight))
            .With(new ScrollView { Viewport = viewport, Content = occlusion.Object, Vertical = true }, out var scrollView)
            .With(
                new PlayPassRewardsCollectionUI
                {
                    Content = occlusion.Object,
                    Selector = selector.Object,
                    ScrollRect = scrollView,
                    SelectorUI = selector,
                    Occlusion = occlusion,
                },
                out track);

    /// <summary>
    /// A row asks for no width, because the Rows layout stretches its children; the height is its
    /// own. The rail comes before the badge so that the badge covers its end.
    /// </summary>
    public static SceneObject Level() =>
        Node("Level",
                Rail(out var rail),
                Surface(new Plate(Colors.Plum, BadgeSize / 2) { Lip = 8 },
                        BoxedText("", TextStyles.Chunky(52), out var number).Filling(new Edges(14, 0, 14, 8)))
                    .Sized(BadgeSize),
                Cell(isPremium: false, out var free).CenteredOn(FreeSide),
                Cell(isPremium: true, out var premium).CenteredOn(PremiumSide))
            .Sized(0, RowHeight)
            .With(new PlayPassRewardItemUI
            {
                CommonRewardUI = free,
                PremiumRewardUI = premium,
                GoalProgress = rail,
                LevelText = number,
                AnimationTime = 0.5f,
            });

    /// <summary>
    /// Spreads a node over half the parent's width and its full height by moving its anchors: from
    /// 0 gives 0 to 0.5, from 0.5 gives 0.5 to 1. It changes the node it is given and returns that
    /// same node.
    /// </summary>
    private static SceneObject Half(SceneObject filling, float from)
    {
        filling.AnchorMin = new Vector2(from, 0);
        filling.AnchorMax = new Vector2(from + 0.5f, 1);
        return filling;
    }

    private static SceneObject Divider() =>
        Half(Node("Divider", EventParts.Wash(Colors.Ink).AlongLeft(EventParts.Rule, gap: -EventParts.Rule / 2)), from: 0.5f);

    /// <summary>The column's name on a ribbon, clear of the rule that the rows slide under.</summary>
    private static SceneObject Heading(Icon icon, string text, Sprite ribbon)
    {
        var scale = RibbonHeight / Ribbon.Size.Height;
        var face = Ribbon.Face;
        // The face is measured downwards in the drawing's own units, while y counts upwards in the
        // scene, hence the scale and the minus sign. This centres icon and text on the ribbon's
        // face, not on the whole sprite.
        return Node("Heading",
                Row(10, face.Height * scale, Picture(icon, 66), Text(text, TextStyles.Chunky(44)))
                    .CenteredOn(Anchor.Top, y: -face.MidY * scale))
            .Sized(Ribbon.Size.Width * scale, RibbonHeight)
            .With(new Image { Sprite = ribbon });
    }

    private static Sprite RibbonOf(Color color, Color shade) => new DrawnSprite(
        new Vector2(Ribbon.Size.Width, Ribbon.Size.Height),
        canvas => Ribbon.Draw(canvas, color.ToSkia(), shade.ToSkia(), Colors.Gold.ToSkia()));

    /// <summary>Runs down from the badge of the row above, so a full rail has just reached its own.</summary>
    private static SceneObject Rail(out RectSizeProgressBar rail) =>
        Node("Rail",
                EventParts.Wash(Colors.Ink),
                Node("Groove", EventParts.Wash(Plate.Track.Fill), EventParts.Wash(Colors.Gold).Sized(0).At(Anchor.Top).As(out var fill))
                    .Filling(new Edges(6, 2, 6, 2))
                    .As(out var groove))
            .Sized(RailWidth, RowHeight - BadgeSize + 6)
            .CenteredOn(Anchor.Top)
            .With(
                new RectSizeProgressBar
                {
                    RectTransform = fill,
                    BackGroundRectTransform = groove,
                    HorizontalDimension = false,
                    VerticalDimension = true,
                },
                out rail);

    // The claim button and the check mark each cover the lock, which so needs no switching.
    private static SceneObject Cell(bool isPremium, out PlayPassRewardUI cell) =>
        Node("Cell",
                Surface(new Plate(isPremium ? Colors.Plum : Colors.Cream, CellRadius) { Lip = 12 }),
                Picture(Icon.Glow, CellHeight, Colors.White.WithAlpha(isPremium ? 0.45f : 1)).CenteredOn(Anchor.Center, y: 14),
                Node("Content").Filling(new Edges(20, 18, 20, 48)).As(out var content),
                Padlock(),
                Node("Claimed",
                        Surface(Plate.Flat(Colors.White.WithAlpha(0.55f), CellRadius - 6)).Filling(6),
                        EventParts.CheckMark(84).CenteredOn(Anchor.Bottom, y: 6))
                    .Filling()
                    .Hidden()
                    .As(out var checkMark),
                TextButton("Claim", ButtonStyle.Primary, out var claim, 230, 92).CenteredOn(Anchor.Bottom, y: 2)
                    .Playing(Motions.PopIn)
                    .Hidden())
            .Sized(CellSize.X, CellSize.Y)
            .With(
                new PlayPassRewardUI { Content = content, ClaimButton = claim, CheckMark = checkMark, IsPremiumReward = isPremium },
                out cell);

    private static SceneObject Selector(out PlayPassItemSelectorUI selector)
    {
        // The halos run over the locks of the row, so the selector brings locks of its own.
        var marks = Node("Marks",
            Halo(new Vector2(BadgeSize), BadgeSize / 2),
            Halo(CellSize, CellRadius).Holding(Padlock(HaloWidth)).CenteredOn(FreeSide),
            Halo(CellSize, CellRadius).Holding(Padlock(HaloWidth)).CenteredOn(PremiumSide));
        // Collected once the halos and padlocks are in place; an image added to the marks later
        // would be missing from the animation.
        var images = marks.GetInTree<Image>();
        // Out of the layout, the selector takes no room among the rows. With no height, its middle
        // is the line it stands on, and the halos are centred there.
        return Node("Selector", marks.Filling()).AlongTop(0).OutOfLayout().With(
            new PlayPassItemSelectorUI { AnimatedImages = images, ShowAnimationTime = 0.3f, HideAnimationTime = 0.2f },
            out selector);
    }

    /// <summary>
    /// A halo's lower edge lies 12 below its cell's, so a lift of 12 puts the selector's lock 4
    /// above the cell's edge, right over the lock of the cell.
    /// </summary>
    private static SceneObject Padlock(float lift = 0) => Picture(Icon.Lock, 60).CenteredOn(Anchor.Bottom, y: 4 + lift);

    /// <summary>
    /// Grows the size by 24 and the radius by 12, so the ring lies around the shape and its inner
    /// edge follows the corners. For the badge: 108 + 24 = 132 across, radius 54 + 12 = 66, still a
    /// circle.
    /// </summary>
    private static SceneObject Halo(Vector2 around, float radius) =>
        Surface(new Plate(Color.Clear, radius + HaloWidth) { Edge = HaloWidth, EdgeColor = Colors.White })
            .Sized(around.X + (2 * HaloWidth), around.Y + (2 * HaloWidth));
}
