using SkiaSharp;

namespace Tuckaway.Engine.UI.Text;

/// <summary>A font file, ready for labels.</summary>
public sealed class Typeface(string path)
{
    private readonly SKTypeface face =
        SKTypeface.FromData(SKData.CreateCopy(File.ReadAllBytes(path))) ?? throw new InvalidDataException($"{path} is not a font.");

    /// <summary>Unhinted, so that text measures the same in units as it is drawn at any scale.</summary>
    internal SKFont AtSize(float size) => new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
