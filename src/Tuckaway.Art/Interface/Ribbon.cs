namespace Tuckaway.Art.Interface;

/// <summary>A ribbon with folded ends, for lettering that celebrates or heads something.</summary>
public static class Ribbon
{
    public static readonly SKSize Size = new(400, 84);

    /// <summary>The front of the ribbon, where lettering goes.</summary>
    public static readonly SKRect Face = new(42, 2, 358, 64);

    public static void Draw(SKCanvas canvas) => Draw(canvas, Red, Wine, Gold);

    /// <summary>The ends and their folds darken towards <paramref name="shade"/>; <paramref name="trim"/> lines the face.</summary>
    public static void Draw(SKCanvas canvas, SKColor face, SKColor shade, SKColor trim)
    {
        using var sketch = Sketch.Of(pen => Draw(pen, face, shade, trim), new PenStyle { InkWeight = 1.2, Wobble = 0 });
        sketch.Paint(canvas);
    }

    private static void Draw(Pen pen, SKColor face, SKColor shade, SKColor trim)
    {
        foreach (var flip in (bool[])[false, true])
        {
            using var end = pen.At(Size.Width / 2, 0, flip: flip);
            pen.Plump("M130 22H197L182 51L197 81H130Z", face.Mix(shade, 0.55), depth: 5);
            pen.Solid("M130 62H157L130 81Z", shade.Mix(Ink, 0.45));
        }

        using var front = pen.InsidePlump(Rect(Face.Left, Face.Top, Face.Width, Face.Height, 7), face, depth: 5);
        pen.Stroke(Line(Face.Left, Face.Top + 8, Face.Right, Face.Top + 8), trim, 2);
        pen.Stroke(Line(Face.Left, Face.Bottom - 9, Face.Right, Face.Bottom - 9), trim, 2);
    }
}
