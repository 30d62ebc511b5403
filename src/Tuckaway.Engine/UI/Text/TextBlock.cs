/*
 * Breaks and measures text once, in the constructor, and paints it when a sprite made by
 * CreateSprite runs its callback. Measure and Shape must space letters alike, or alignment and
 * wrapping would not match what is drawn. Lengths in the style are shares of the letter size.
 */
using SkiaSharp;

namespace Tuckaway.Engine.UI.Text;

/// <summary>A text broken into lines and measured, and its picture.</summary>
internal sealed class TextBlock
{
    private readonly TextStyle style;
    private readonly string[] lines;

    public TextBlock(string text, TextStyle style, float wrapWidth)
    {
        this.style = style;
        using var font = style.Typeface.AtSize(style.Size);
        // Wrap yields at least one line for each paragraph, so even empty text has a line, and Max
        // below has something to work on.
        lines = [.. text.Split('\n').SelectMany(paragraph => Wrap(paragraph.TrimEnd(), font, wrapWidth))];
        Size = new Vector2(lines.Max(line => Measure(line, font)), lines.Length * style.LineHeight * style.Size);
    }

    public Vector2 Size { get; }

    public Sprite CreateSprite(Color color, TextAlign align)
    {
        // Room all round for the strokes and for letters that lean out of their boxes.
        var margin = MathF.Ceiling(style.Size * (0.1f + (style.Outline / 2) + style.Drop));
        // At a size of 32, an outline of 0.1 and a drop of 0.05, the margin is 6.4 rounded up to
        // 7, added on both sides.
        return new DrawnSprite(Size + new Vector2(2 * margin), canvas =>
        {
            canvas.Translate(margin, margin);
            Paint(canvas, color, align);
        });
    }

    private IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            // A line must hold something before it can break, so a word wider than the limit gets
            // a line of its own and is not split.
            if (line is { Length: > 0 } && Measure($"{line} {word}", font) > width)
            {
                yield return line;
                line = null;
            }

            line = line is null ? word : $"{line} {word}";
        }

        yield return line ?? "";
    }

    /// <summary>
    /// Spacing goes between letters: five letters have four gaps, and an empty line has none.
    /// </summary>
    private float Measure(string line, SKFont font) => font.MeasureText(line) + (Math.Max(0, line.Length - 1) * style.LetterSpacing * style.Size);

    private void Paint(SKCanvas canvas, Color color, TextAlign align)
    {
        using var letters = Shape(align);
        // Nothing was added to the builder if the lines are all empty, and there is nothing to
        // draw.
        if (letters is null)
        {
            return;
        }

        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline > 0)
        {
            paint.Color = style.OutlineColor.ToSkia();
            paint.StrokeWidth = style.Outline * style.Size;
            // The lowered outline comes first, then the outline in place, then the letters, each
            // covering the one before.
            canvas.DrawText(letters, 0, style.Drop * style.Size, paint);
            canvas.DrawText(letters, 0, 0, paint);
        }

        paint.Color = color.ToSkia();
        paint.StrokeWidth = style.Weight * style.Size;
        canvas.DrawText(letters, 0, 0, paint);
    }

    private SKTextBlob? Shape(TextAlign align)
    {
        using var font = style.Typeface.AtSize(style.Size);
        using var builder = new SKTextBlobBuilder();
        // Rows are numbered before empty lines are left out, so a blank line still takes up its
        // height.
        foreach (var (row, line) in lines.Index().Where(line => line.Item.Length > 0))
        {
            // Each line is aligned by its own width: one of 120 in a block of 200 starts at 0, 40
            // or 80 for left, centre or right.
            var spare = Size.X - Measure(line, font);
            var left = align switch { TextAlign.Left => 0, TextAlign.Right => spare, _ => spare / 2 };

            // Capitals and digits, not the font's whole height, stand in the middle of a line.
            var baseline = ((row + 0.5f) * style.LineHeight * style.Size) + (font.Metrics.CapHeight / 2);
            var glyphs = font.GetGlyphs(line);
            // Glyph i moves by i spacings, which leaves the first one at the line's left edge.
            var offsets = font.GetGlyphOffsets(glyphs, left).Select((x, i) => x + (i * style.LetterSpacing * style.Size));
            builder.AddHorizontalRun(glyphs, font, offsets.ToArray(), baseline);
        }

        return builder.Build();
    }
}
