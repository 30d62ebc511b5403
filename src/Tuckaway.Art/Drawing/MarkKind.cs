namespace Tuckaway.Art.Drawing;

/// <summary>How a mark's path is painted.</summary>
internal enum MarkKind
{
    Fill,
    Stroke,
    Blur,
    Glow,
}
