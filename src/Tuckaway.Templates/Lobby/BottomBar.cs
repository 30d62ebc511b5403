/*
 * Builds the lobby's tab bar: a ground plate, five tabs of which four are in view, and a speech
 * bubble for what is still to come. Each tab is made by Tab, which places it by its number and
 * gives it two sets of looks, one for when it is selected and one for when it is not.
 * SelectorBottomBar on the root receives the tabs, the alert dot and the bubble and controls them
 * from there.
 */
namespace Tuckaway.Templates.Lobby;

/// <summary>The bar of tabs along the bottom of the lobby, in which the chosen tab stands proud.</summary>
internal static class BottomBar
{
    private const float Height = 186;
    /// <summary>
    /// How far a chosen tab's plate rises above the top of the bar.
    /// </summary>
    private const float Proud = 26;

    // Plates run on below the screen, so that only their top corners show.
    private const float Sunk = 60;
    /// <summary>
    /// The width is shared among this many tabs, numbered from 1. Number 0 falls outside.
    /// </summary>
    private const int ShownTabs = 4;

    private static readonly Plate Ground = new(Colors.Cream, 48) { Edge = 7 };
    private static readonly Plate Chosen = new(Colors.Blue, 44) { Edge = 7, Gloss = 8 };
    private static readonly Sprite Halo = Sprites.Of(Icon.Glow);
    private static readonly Sprite Shade = Sprites.Coated(Icon.Glow, Colors.Parchment);

    /// <summary>
    /// The ground reaches past both sides by the width of its own edge, so that no border shows
    /// there. The order in Buttons matches the numbers given to Tab, which is why the hidden shop
    /// still holds index 0.
    /// </summary>
    public static SceneObject Create() =>
        Node("BottomBar",
                Surface(Ground).Filling(new Edges(Left: -Ground.Edge, Right: -Ground.Edge, Bottom: -Sunk)),
                Node("Tabs",
                        Tab(0, "Shop", Icon.Shop, out var shop).Hidden(),
                        Tab(1, "Rewards", Icon.Gift, out var rewards),
                        Tab(2, "Home", Icon.Home, out var home),
                        Tab(3, "Story", Icon.Album, out var story),
                        Tab(4, "Play Pass", Icon.Ticket, out var pass)
                            .Holding(AlertDot(56).CenteredOn(Anchor.Top, 68, -34).As(out var alert)))
                    .Filling(new Edges(Left: 20, Right: 20)),
                Bubbles.Speech("Coming\nsoon!", width: 250, out var bubble, out _, lift: 70))
            .AlongBottom(Height)
            .OnLayer(Layer.BottomBar)
            .CatchingPointers()
            .With(new SelectorBottomBar
            {
                Buttons = [shop, rewards, home, story, pass],
                PlayPassNotificator = alert,
                CommingSoonBubble = bubble,
            });

    /// <summary>
    /// Plate and face are siblings, so a press can move icon and label by themselves while the
    /// plate stays.
    /// </summary>
    private static SceneObject Tab(int number, string name, Icon icon, out SelectorBottomBarButton tab)
    {
        var node = Node(name,
            Surface(Chosen, out var background).Filling(new Edges(4, -Proud, 4, -Sunk)),
            Node("Face",
                    Picture(null, 190, out var shadow).CenteredOn(Anchor.Center, y: 20),
                    Picture(icon, 112, out var picture).CenteredOn(Anchor.Center, y: 22),
                    Text(name, TextStyles.Inked(36), out var label).CenteredOn(Anchor.Bottom, y: 34))
                .Filling()
                .As(out var face));
        // Tab 1 spans 0 to 0.25 of the width and tab 4 spans 0.75 to 1. Tab 0 gets -0.25 to 0,
        // which lies left of the bar.
        node.AnchorMin = new Vector2((number - 1f) / ShownTabs, 0);
        node.AnchorMax = new Vector2((float)number / ShownTabs, 1);

        // The base look is copied from this one further down and changes only shadow, text color
        // and alpha. Icon and plate sprite are therefore shared, and an alpha of 0 is what makes
        // the plate vanish on a tab that is not chosen.
        var chosen = new SelectorBottomBarButtonData
        {
            IconSprite = Sprites.Of(icon),
            ShadowSprite = Halo,
            BackgroundSprite = Chosen.Sprite,
            TextColor = Colors.White,
            BackgroundAlpha = 1,
        };
        return node
            .Clickable(new Button { Image = background, Face = face, PressDepth = 8 }, out var button)
            .With(
                new SelectorBottomBarButton
                {
                    Button = button,
                    IconImage = picture,
                    ShadowImage = shadow,
                    DescriptionText = label,
                    SelectedData = chosen,
                    BaseData = chosen with { ShadowSprite = Shade, TextColor = Colors.SoftInk, BackgroundAlpha = 0 },
                },
                out tab);
    }
}
