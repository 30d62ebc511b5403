namespace Tuckaway.Templates.Theme;

/// <summary>Popups and the panels that they show.</summary>
public static class Panels
{
    public const float Padding = 64;

    /// <summary>The popups that open over the clover hunt's window hide it whole, the buttons on its edges included.</summary>
    public static readonly Vector2 OverTheHunt = new(1000, 1610);

    /// <summary>The lose popup, and the question and the notice that open over it, stand exactly over one another.</summary>
    public static readonly Vector2 OverTheLoss = new(900, 1160);

    private const float Dimming = 0.68f;
    private const float BannerHeight = 150;

    /// <summary>Covers and blocks the whole screen on a layer, dimming it with <paramref name="fade"/>.</summary>
    public static SceneObject Popup(Layer layer, out Image fade, params IEnumerable<SceneObject> children) =>
        Node(layer.ToString(), Dimmer(out fade)).Holding(children).Filling().OnLayer(layer).CatchingPointers();

    /// <summary>A cream panel, as tall as its column of children, that springs open when shown.</summary>
    public static SceneObject Panel(float width, params IEnumerable<SceneObject> children) => Stack(width, Padding, children);

    /// <summary>A panel with a banner over its top edge.</summary>
    public static SceneObject TitledPanel(float width, string title, out Label label, params IEnumerable<SceneObject> children) =>
        Stack(width, Padding + (BannerHeight / 2), children)
            .Holding(Banner(title, width - 220, Colors.Teal, out label).CenteredOn(Anchor.Top).OutOfLayout());

    /// <summary>A titled panel of a fixed size, its children in the middle of it.</summary>
    public static SceneObject TitledPanel(Vector2 size, string title, out Label label, params IEnumerable<SceneObject> children) =>
        Stack(size.X, Padding + (BannerHeight / 2), children, size.Y)
            .Holding(Banner(title, size.X - 220, Colors.Teal, out label).CenteredOn(Anchor.Top).OutOfLayout());

    /// <summary>Adds the round close button to a panel's top right corner.</summary>
    public static SceneObject WithCloseButton(this SceneObject panel, out Button button) =>
        panel.Holding(RoundButton(Icon.Close, ButtonStyle.Leave, out button, size: 112).CenteredOn(Anchor.TopRight, -28, -22).OutOfLayout());

    public static SceneObject Banner(string text, float width, Color color, out Label label) =>
        Surface(new Plate(color, 48) { Edge = 8, Lip = 14, Gloss = 7 },
                BoxedText(text, TextStyles.Title, out label).Filling(new Edges(Left: 44, Right: 44, Bottom: 14)))
            .Sized(width, BannerHeight);

    /// <summary>A rounded tag with an icon over its left end and a number or a time beside it.</summary>
    public static SceneObject Counter(Icon icon, float width, float height, out Label label, out Image iconImage) =>
        Node("Counter",
                Surface(new Plate(Colors.Cream, (height / 2) - 6) { Lip = 7 }).Filling(new Edges(Left: height * 0.4f)),
                BoxedText("", TextStyles.Inked(height * 0.52f), out label).Filling(new Edges(Left: height * 1.2f, Right: height * 0.3f, Bottom: 6)),
                Picture(icon, height * 1.25f, out iconImage).CenteredOn(Anchor.Left, height * 0.55f, 2))
            .Sized(width, height);

    /// <summary>The red dot that says something is waiting.</summary>
    public static SceneObject AlertDot(float size = 64) =>
        Surface(new Plate(Colors.Red, size / 2) { Edge = 5 }, Picture(Icon.Exclamation, size * 0.7f)).Sized(size);

    /// <summary>The popups set their fade's alpha themselves, so how much shows through is left to the group above it.</summary>
    public static SceneObject Dimmer(out Image fade, float strength = Dimming) =>
        Node("Fade").Filling().With(new CanvasGroup { Alpha = strength }).With(new Image { Color = Colors.Dusk, KeepsPictureBeneath = true }, out fade);

    // Without a height the panel is as tall as its children.
    private static SceneObject Stack(float width, float topPadding, IEnumerable<SceneObject> children, float? height = null) =>
        Node("Panel", DropShadow(), Surface(Plate.Panel).OutOfLayout())
            .Holding(children)
            .Sized(width, height ?? 0)
            .CatchingPointers()
            .Playing(Motions.OpenPanel)
            .With(new StackLayout
            {
                Axis = Axis.Vertical,
                Spacing = 40,
                Padding = new Edges(Padding, topPadding, Padding, Padding + Plate.Panel.Lip),
                FitsContent = height is null,
            });
}
