namespace Tuckaway.Templates.Theme;

/// <summary>The interface's lettering.</summary>
public static class TextStyles
{
    private static Typeface bold = null!;
    private static Typeface semiBold = null!;

    public static TextStyle Title => Chunky(76);

    public static TextStyle Heading => Inked(54);

    public static TextStyle Body => Plain(46);

    public static TextStyle Caption => Plain(34) with { Color = Colors.SoftInk };

    public static void LoadFonts(string directory)
    {
        bold = new Typeface(Path.Combine(directory, "Inter-Bold.ttf"));
        semiBold = new Typeface(Path.Combine(directory, "Inter-SemiBold.ttf"));
    }

    /// <summary>Fat white letters in an ink outline, which read on any ground.</summary>
    public static TextStyle Chunky(float size) => new()
    {
        Typeface = bold,
        Size = size,
        Color = Colors.White,
        Weight = 0.03f,
        Outline = 0.2f,
        Drop = 0.06f,
        OutlineColor = Colors.Ink,
        LetterSpacing = 0.045f,
    };

    /// <summary>Fat ink letters, for names and numbers on a light ground.</summary>
    public static TextStyle Inked(float size) => new() { Typeface = bold, Size = size, Color = Colors.Ink, Weight = 0.025f, LetterSpacing = 0.015f };

    /// <summary>Running text on a light ground.</summary>
    public static TextStyle Plain(float size) => new() { Typeface = semiBold, Size = size, Color = Colors.Ink, LineHeight = 1.35f };
}
