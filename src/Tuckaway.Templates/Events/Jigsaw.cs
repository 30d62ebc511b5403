using SkiaSharp;

namespace Tuckaway.Templates.Events;

/// <summary>Cuts a picture into interlocking pieces. Rows count from the top.</summary>
internal sealed record Jigsaw(int Columns, int Rows, float Side)
{
    /// <summary>How far a piece's sprite reaches beyond its square, to hold the knobs.</summary>
    public float Reach => Side * 0.24f;

    public Vector2 Size => new Vector2(Columns, Rows) * Side;

    public Sprite Piece(int column, int row, Color color) => new DrawnSprite(new Vector2(Side + (2 * Reach)), canvas =>
    {
        canvas.Translate(Reach, Reach);
        using var outline = Outline(column, row);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = color.Darker(0.45f).ToSkia() };
        canvas.DrawPath(outline, paint);

        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(outline, antialias: true);
            canvas.Translate(0, -10);
            paint.Color = color.ToSkia();
            canvas.DrawPath(outline, paint);
        }

        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 5, Colors.Ink.ToSkia());
        canvas.DrawPath(outline, paint);
    });

    private SKPath Outline(int column, int row)
    {
        // As on a chessboard, a piece with knobs at its sides has only neighbours with knobs at the top and the bottom.
        var sideways = (column + row) % 2 == 0 ? 1 : -1;
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        Cut(path, Vector2.Zero, Vector2.UnitX, row == 0 ? 0 : -sideways);
        Cut(path, Vector2.UnitX, Vector2.UnitY, column == Columns - 1 ? 0 : sideways);
        Cut(path, Vector2.One, -Vector2.UnitX, row == Rows - 1 ? 0 : -sideways);
        Cut(path, Vector2.UnitY, -Vector2.UnitY, column == 0 ? 0 : sideways);
        path.Close();
        return path.Detach();
    }

    /// <summary>One side of the unit square: a <paramref name="knob"/> of 1 sticks out, -1 is a socket, 0 is straight.</summary>
    private void Cut(SKPathBuilder path, Vector2 corner, Vector2 along, int knob)
    {
        var outwards = new Vector2(along.Y, -along.X) * knob;
        path.LineTo(At(0.39f, 0));
        path.CubicTo(At(0.49f, 0), At(0.40f, 0.06f), At(0.40f, 0.11f));
        path.CubicTo(At(0.40f, 0.22f), At(0.60f, 0.22f), At(0.60f, 0.11f));
        path.CubicTo(At(0.60f, 0.06f), At(0.51f, 0), At(0.61f, 0));
        path.LineTo(At(1, 0));

        SKPoint At(float share, float height)
        {
            var point = (corner + (along * share) + (outwards * height)) * Side;
            return new SKPoint(point.X, point.Y);
        }
    }
}
