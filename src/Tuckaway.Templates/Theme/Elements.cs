namespace Tuckaway.Templates.Theme;

/// <summary>The nouns of a template: plain nodes, pictures, text and layouts.</summary>
public static class Elements
{
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Gap(float length) => Node("Gap").Sized(length);

    /// <summary>A sprite that keeps its shape inside a square.</summary>
    public static SceneObject Picture(Sprite? sprite, float size, out Image image) =>
        Node("Picture").Sized(size).With(new Image { Sprite = sprite, Fit = ImageFit.Contain }, out image);

    public static SceneObject Picture(Icon icon, float size, out Image image) => Picture(Sprites.Of(icon), size, out image);

    public static SceneObject Picture(Icon icon, float size) => Picture(icon, size, out _);

    /// <summary>One of the white icons, in a colour.</summary>
    public static SceneObject Picture(Icon icon, float size, Color tint) => Picture(Sprites.Of(icon, tint), size, out _);

    /// <summary>A plate that fills its parent until it is given a size of its own.</summary>
    public static SceneObject Surface(Plate plate, out Image image) =>
        Node("Surface").Filling().With(new Image { Sprite = plate.Sprite }, out image);

    public static SceneObject Surface(Plate plate, params IEnumerable<SceneObject> children) => Surface(plate, out _).Holding(children);

    /// <summary>The soft shadow of its parent; put it before the parent's surface.</summary>
    public static SceneObject DropShadow(float drop = 14) =>
        Node("Shadow")
            .Filling(new Edges(-Sprites.ShadowReach, drop - Sprites.ShadowReach, -Sprites.ShadowReach, -drop - Sprites.ShadowReach))
            .OutOfLayout()
            .With(new Image { Sprite = Sprites.SoftShadow });

    /// <summary>The shade that a bar casts on what slides under its lower edge.</summary>
    public static SceneObject ShadeBelow(float depth = 64) =>
        Node("Shade").AlongBottom(depth, gap: -depth).OutOfLayout().With(new Image { Sprite = Sprites.Shade });

    /// <summary>One line that takes the room it needs.</summary>
    public static SceneObject Text(string text, TextStyle style, out Label label) =>
        Node("Text").With(new Label { Text = text, Style = style, FitsText = true }, out label);

    public static SceneObject Text(string text, TextStyle style) => Text(text, style, out _);

    /// <summary>Text that fills its parent until it is given a size of its own, and shrinks if it is too wide.</summary>
    public static SceneObject BoxedText(string text, TextStyle style, out Label label, TextAlign align = TextAlign.Center) =>
        Node("Text").Filling().With(new Label { Text = text, Style = style, Align = align }, out label);

    /// <summary>Text that breaks its lines at a width and is as tall as they are.</summary>
    public static SceneObject Paragraph(string text, TextStyle style, float width, out Label label, TextAlign align = TextAlign.Center) =>
        Node("Paragraph").Sized(width, 0).With(new Label { Text = text, Style = style, Align = align, Wraps = true, FitsText = true }, out label);

    /// <summary>As wide as its children, which stand in its vertical middle.</summary>
    public static SceneObject Row(float spacing, float height, params IEnumerable<SceneObject> children) =>
        Node("Row", children).Sized(0, height).With(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing, FitsContent = true });

    /// <summary>As tall as its children, which stand in its horizontal middle.</summary>
    public static SceneObject Column(float spacing, float width, params IEnumerable<SceneObject> children) =>
        Node("Column", children).Sized(width, 0).With(new StackLayout { Axis = Axis.Vertical, Spacing = spacing, FitsContent = true });

    public static SceneObject Particles(ParticleEffect effect, out ParticleSystem system) =>
        Node("Particles").OutOfLayout().With(new ParticleSystem { Effect = effect }, out system);
}
