using SkiaSharp;

namespace Tuckaway.Templates.Theme;

/// <summary>A rounded, ink-edged surface of any size: every panel, card, cell, bar and button is one.</summary>
public sealed record Plate(Color Fill, float Radius)
{
    private const float StretchedMiddle = 8;

    private static readonly Dictionary<Plate, Sprite> Drawn = [];

    public static Plate Panel { get; } = new(Colors.Cream, 60) { Edge = 8, Lip = 16 };

    public static Plate Card { get; } = new(Colors.White, 36) { Lip = 10 };

    /// <summary>A hollow in a panel, which holds something.</summary>
    public static Plate Well { get; } = new(Colors.Parchment, 32) { Edge = 0, Recess = 7 };

    /// <summary>The dark groove of a progress bar.</summary>
    public static Plate Track { get; } = new(Colors.Cocoa.Lighter(0.12f), 26) { Edge = 5, Recess = 6 };

    public float Edge { get; init; } = 6;

    public Color EdgeColor { get; init; } = Colors.Ink;

    /// <summary>The height of a darker band along the bottom, which makes the plate stand out.</summary>
    public float Lip { get; init; }

    /// <summary>The height of a darker band along the top, which makes it sink in.</summary>
    public float Recess { get; init; }

    /// <summary>The height of a lighter band along the top.</summary>
    public float Gloss { get; init; }

    public Sprite Sprite => Drawn.TryGetValue(this, out var sprite) ? sprite : Drawn[this] = Draw();

    /// <summary>A flat plate without an edge.</summary>
    public static Plate Flat(Color fill, float radius) => new(fill, radius) { Edge = 0 };

    private DrawnSprite Draw()
    {
        var border = new Edges(Radius + 1, Radius + Math.Max(Recess, Gloss) + 1, Radius + 1, Radius + Lip + 1);
        var size = new Vector2(border.Horizontal, border.Vertical) + new Vector2(StretchedMiddle);
        return new DrawnSprite(size, canvas => Paint(canvas, SKRect.Create(size.X, size.Y))) { Border = border };
    }

    private void Paint(SKCanvas canvas, SKRect outside)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var inside = SKRect.Inflate(outside, -Edge, -Edge);
        var radius = Math.Max(0, Radius - Edge);
        if (Edge > 0)
        {
            using var outer = new SKRoundRect(outside, Radius);
            using var hole = new SKRoundRect(SKRect.Inflate(inside, -1, -1), radius);
            paint.Color = EdgeColor.ToSkia();
            canvas.DrawRoundRectDifference(outer, hole, paint);
        }

        if (Lip > 0 || Recess > 0)
        {
            Band(Fill.Darker(0.42f), inside);
            inside = new SKRect(inside.Left, inside.Top + Recess, inside.Right, inside.Bottom - Lip);
        }

        if (Gloss > 0)
        {
            Band(Fill.Lighter(0.45f), inside);
            inside.Top += Gloss;
        }

        Band(Fill, inside);

        void Band(Color color, SKRect area)
        {
            paint.Color = color.ToSkia();
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }
}
