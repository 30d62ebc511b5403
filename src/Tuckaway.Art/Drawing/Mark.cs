namespace Tuckaway.Art.Drawing;

/// <summary>One recorded touch of the pen. <paramref name="Size"/> is a stroke's width or a blur's radius.</summary>
internal readonly record struct Mark(MarkKind Kind, SKPath Path, SKColor Color, float Size, SKRect Bounds, Clip? Clip)
{
    /// <summary>Whether it hides what lies behind it, as shadows and glows do not.</summary>
    public bool IsOpaque => Kind is MarkKind.Fill or MarkKind.Stroke && Color.Alpha == byte.MaxValue;
}
