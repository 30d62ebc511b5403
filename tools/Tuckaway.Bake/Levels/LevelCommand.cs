/*
 * Renders each selected level and writes two JPEG files for it: the whole picture, and a sheet
 * that pairs each object's icon with a close-up of its surroundings. LevelSelection supplies the
 * levels and the folder, and Write takes each level through composing, rasterising, flattening and
 * the close-ups. Flatten also serves the sheet command, which asks for no marks.
 */
using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Tuckaway.Art;
using Tuckaway.Art.Drawing;
using Tuckaway.Art.Levels;

namespace Tuckaway.Bake.Levels;

/// <summary>The <c>level</c> command: whole levels as a player meets them.</summary>
internal static class LevelCommand
{
    private const int Columns = 8;
    private const int IconSize = 70;
    private const int CloseUpSize = 170;

    public static Command Create()
    {
        var scale = new Option<double>("--scale") { Description = "Pixels to a picture unit.", DefaultValueFactory = _ => 1 };
        var mark = new Option<bool>("--mark") { Description = "Outlines the tap areas, and tints a coloring level's animals." };
        var command = new Command(
            "level", "Writes NAME.jpg, and NAME-objects.jpg with each icon beside its hiding place.") { scale, mark };
        return new LevelSelection().Bind(command, (parsed, levels, folder) =>
        {
            foreach (var entry in levels)
                Write(entry, parsed.GetValue(scale), parsed.GetValue(mark), folder);
        });
    }

    /// <summary>The picture with all its objects in place.</summary>
    public static SKImage Flatten(RenderedLevel level, bool isMarked) =>
        Raster.Of(Frame.Picture, (double)level.Picture.Width / Frame.Width, canvas =>
    {
        // The canvas is scaled to picture units, in which the tap areas are given too, so the
        // stroke is 6 units wide and grows with the output's scale.
        using var outline = new SKPaint { Color = SKColors.Magenta, IsStroke = true, StrokeWidth = 6 };
        canvas.DrawImage(level.Picture, Frame.Picture, SKSamplingOptions.Default);
        foreach (var hidden in level.Objects)
        {
            // Modulate multiplies the colors: white parts take on the tint and black ink stays
            // black. Without a mark or a tint the filter is null, and the sprite is painted in its
            // own colors.
            using var tint = isMarked && hidden.Tint is { } color
                ? SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate)
                : null;
            using var paint = new SKPaint { ColorFilter = tint };
            // The order makes the layers: the shadow lies under the sprite, the cover hides part
            // of it, and the outline comes last so that its own object cannot cover it.
            hidden.Shadow?.Paint(canvas);
            hidden.Sprite.Paint(canvas, paint);
            hidden.Cover?.Paint(canvas);
            if (isMarked)
                canvas.DrawRect(hidden.TapArea, outline);
        }
    });

    private static void Write(LevelEntry entry, double scale, bool isMarked, DirectoryInfo folder)
    {
        var watch = Stopwatch.StartNew();
        using var level = Level.Compose(entry.Recipe, entry.HasBadge);
        var composing = watch.ElapsedMilliseconds;
        using var rendered = level.Rasterise(scale);
        // The watch keeps running, so the time spent composing is taken off: 300 ms on the watch
        // after 200 ms of composing leaves 100 ms.
        var rasterising = watch.ElapsedMilliseconds - composing;
        Console.WriteLine($"{entry.Name}: {rendered.Objects.Count} objects, composed in {composing} ms, drawn in {rasterising} ms");

        // The close-ups are cut out of this flattened picture, so with --mark they show the
        // outlines and tints as well.
        using var picture = Flatten(rendered, isMarked);
        using var objects = CloseUps(rendered, picture);
        Jpeg.Write(picture, folder, entry.Name);
        Jpeg.Write(objects, folder, $"{entry.Name}-objects");
    }

    private static SKImage CloseUps(RenderedLevel level, SKImage picture)
    {
        // Tap areas are in picture units, but the source rectangle of DrawImage is in the image's
        // pixels. At two pixels to a unit, a close-up 170 units wide reads 340 pixels and is
        // shrunk to 170.
        var toPixels = SKMatrix.CreateScale((float)picture.Width / Frame.Width, (float)picture.Height / Frame.Height);
        var smooth = new SKSamplingOptions(SKCubicResampler.Mitchell);
        // Eight cells of 70 + 170 pixels make the sheet 1920 wide. Rows are rounded up and 174
        // high: 10 objects take (10 + 7) / 8 = 2 rows, 348 pixels.
        return Raster.Of(
            Columns * (IconSize + CloseUpSize), (level.Objects.Count + Columns - 1) / Columns * (CloseUpSize + 4), canvas =>
        {
            canvas.Clear(Palette.Cream);
            foreach (var (index, hidden) in level.Objects.Index())
            {
                var (left, top) = (index % Columns * (IconSize + CloseUpSize), index / Columns * (CloseUpSize + 4));
                // A square in picture units around the middle of the tap area, whatever that
                // area's own size, so all close-ups share one scale.
                var around = SKRect.Create(
                    hidden.TapArea.MidX - CloseUpSize / 2, hidden.TapArea.MidY - CloseUpSize / 2, CloseUpSize, CloseUpSize);
                canvas.DrawImage(hidden.Icon, SKRect.Create(left, top + IconSize / 2, IconSize, IconSize), smooth);
                canvas.DrawImage(
                    picture, toPixels.MapRect(around), SKRect.Create(left + IconSize, top, CloseUpSize, CloseUpSize), smooth);
            }
        });
    }
}
