/*
 * Paint first brings the canvas to the mark's clip, then draws by kind. The clip entered last is
 * remembered between calls, so marks that share one cost a single Save, and Dispose must run to
 * undo the Saves still open. The canvas stays the caller's.
 */
namespace Tuckaway.Art.Drawing;

/// <summary>Paints recorded marks on one canvas, entering each clip once for a run of marks that share it.</summary>
internal sealed class Painter(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint fill = new() { IsAntialias = true };

    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private Clip? clip;

    public void Paint(in Mark mark)
    {
        Enter(mark.Clip);
        switch (mark.Kind)
        {
            case MarkKind.Fill:
                fill.Color = mark.Color;
                canvas.DrawPath(mark.Path, fill);
                break;
            case MarkKind.Stroke:
                stroke.Color = mark.Color;
                stroke.StrokeWidth = mark.Size;
                canvas.DrawPath(mark.Path, stroke);
                break;
            case MarkKind.Blur:
                PaintBlur(mark);
                break;
            default:
                PaintGlow(mark);
                break;
        }
    }

    public void Dispose()
    {
        // Leaves every clip still entered, so Restores match Saves.
        Enter(null);
        fill.Dispose();
        stroke.Dispose();
    }

    private void PaintBlur(in Mark mark)
    {
        // Size serves as the blur's sigma, which is why Sketch.Add widens a blur's bounds by three
        // times as much.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, mark.Size);
        using var paint = new SKPaint { IsAntialias = true, Color = mark.Color, MaskFilter = blur };
        canvas.DrawPath(mark.Path, paint);
    }

    private void PaintGlow(in Mark mark)
    {
        var area = mark.Path.Bounds;
        // With no positions given, the colours sit at 0, half and full radius: alpha 153 falls to
        // 61, then 0.
        SKColor[] falloff = [mark.Color, mark.Color.WithAlpha((byte)(mark.Color.Alpha * 0.4)), mark.Color.WithAlpha(0)];
        var stretch = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
        using var shader = SKShader.CreateRadialGradient(default, 1, falloff, null, SKShaderTileMode.Clamp, stretch);

        // Overlaid, light brings the colours back and leaves the ink dark; painted on, it would be fog.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Overlay };
        // The rectangle's corners lie beyond the gradient, where Clamp repeats its transparent
        // end.
        canvas.DrawRect(area, paint);
    }

    private void Enter(Clip? wanted)
    {
        // Leaves clips until the current one encloses the wanted one. From A>B to A>C, only B is
        // restored. Null encloses everything, so the loop ends there at the latest.
        while (clip != wanted && !IsWithin(wanted, clip))
        {
            canvas.Restore();
            clip = clip!.Outer;
        }

        if (wanted is null || wanted == clip)
            return;

        // Outer clips go first, since each Save must nest inside its parent's.
        Enter(wanted.Outer);
        canvas.Save();
        canvas.ClipPath(wanted.Path, wanted.Operation, antialias: true);
        clip = wanted;
    }

    private static bool IsWithin(Clip? inner, Clip? outer) => inner == outer || (inner is not null && IsWithin(inner.Outer, outer));
}
