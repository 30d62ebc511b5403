namespace Tuckaway.Templates.Theme;

/// <summary>Chunky buttons with a darker lip, which sink when pressed and grey out when off.</summary>
public static class Buttons
{
    public const float Width = 520;
    public const float Height = 150;

    private const float LipShare = 0.1f;
    private const float SinkShare = 0.75f;

    public static SceneObject TextButton(string text, ButtonStyle style, out Button button, float width = Width, float height = Height) =>
        Chunky(style, width, height, height * 0.32f, out button, BoxedText(text, Lettering(height), out _).Filling(height * 0.16f));

    /// <summary>An icon and a word.</summary>
    public static SceneObject TextButton(Icon icon, string text, ButtonStyle style, out Button button, float width = Width, float height = Height) =>
        Chunky(style, width, height, height * 0.32f, out button, Row(height * 0.12f, height, Picture(icon, height * 0.6f), Text(text, Lettering(height))));

    public static SceneObject RoundButton(Icon icon, ButtonStyle style, out Button button, float size = 130) =>
        Chunky(style, size, size * (1 + LipShare), size / 2, out button, Picture(icon, size * 0.62f));

    /// <summary>The way to the lobby, as tall as the text button that it stands beside.</summary>
    public static SceneObject HomeButton(out Button button) =>
        Chunky(ButtonStyle.Secondary, 196, Height, Height * 0.32f, out button, Picture(Icon.Home, Height * 0.66f));

    /// <summary>A button of any shape; <paramref name="content"/> stands on its face.</summary>
    public static SceneObject Chunky(ButtonStyle style, float width, float height, float radius, out Button button, params IEnumerable<SceneObject> content) =>
        ButtonBody(style, width, height, radius, out var face, out var depth, content)
            .Clickable(new Button { Image = face, Face = face.Object, PressDepth = depth }, out button);

    /// <summary>The look of a button without its behaviour, for the kinds that bring their own.</summary>
    public static SceneObject ButtonBody(
        ButtonStyle style, float width, float height, float radius, out Image face, out float pressDepth, params IEnumerable<SceneObject> content)
    {
        var lip = MathF.Round(height * LipShare);
        var edge = height < 100 ? 5 : 6;
        pressDepth = lip * SinkShare;
        return Node("Button",
                Surface(new Plate(style.Color.Darker(0.85f), radius) { Edge = edge }).Filling(new Edges(Top: lip)),
                Surface(new Plate(style.Color, radius) { Edge = edge, Gloss = radius * 2 < height - lip - 12 ? 7 : 0 }, out face)
                    .Filling(new Edges(Bottom: lip))
                    .Holding(content))
            .Sized(width, height);
    }

    /// <summary>Makes any object a button that clicks audibly.</summary>
    public static SceneObject Clickable<T>(this SceneObject node, T behaviour, out T button)
        where T : Button => node.Clicking().With(behaviour, out button);

    /// <summary>Catches taps with a click. Add it before what answers the tap, which may hide the object and silence it.</summary>
    public static SceneObject Clicking(this SceneObject node) => node.CatchingPointers().With(new SoundUIPointerClickHandler());

    private static TextStyle Lettering(float buttonHeight) => TextStyles.Chunky(MathF.Round(buttonHeight * 0.4f));
}
