namespace Tuckaway.Art.Interface;

/// <summary>A red ribbon with folded ends, for lettering that celebrates.</summary>
public static class Ribbon
{
    public static readonly SKSize Size = new(400, 84);

    /// <summary>The front of the ribbon, where lettering goes.</summary>
    public static readonly SKRect Face = new(42, 2, 358, 64);

    public static void Draw(SKCanvas canvas)
    {
        using var sketch = Sketch.Of(Draw, new PenStyle { InkWeight = 1.2, Wobble = 0 });
        sketch.Paint(canvas);
    }

    private static void Draw(Pen pen)
    {
        foreach (var flip in (bool[])[false, true])
        {
            using var end = pen.At(Size.Width / 2, 0, flip: flip);
            pen.Plump("M130 22H197L182 51L197 81H130Z", Red.Mix(Wine, 0.55), depth: 5);
            pen.Solid("M130 62H157L130 81Z", Wine.Mix(Ink, 0.45));
        }

        using var front = pen.InsidePlump(Rect(Face.Left, Face.Top, Face.Width, Face.Height, 7), Red, depth: 5);
        pen.Stroke(Line(Face.Left, Face.Top + 8, Face.Right, Face.Top + 8), Gold, 2);
        pen.Stroke(Line(Face.Left, Face.Bottom - 9, Face.Right, Face.Bottom - 9), Gold, 2);
    }
}
