using SkiaSharp;
using Tuckaway.Templates.Theme;

namespace Tuckaway.Game.Tests.Framework;

/// <summary>A wrapping label on a picture kept of what stands still, its frames held against the same frames drawn afresh.</summary>
public sealed class WrappedLabelTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { ScreenSize = new Vector2(600) });
    private readonly SKSurface window = SKSurface.Create(new SKImageInfo(600, 600));
    private readonly SKSurface afresh = SKSurface.Create(new SKImageInfo(600, 600));

    public WrappedLabelTests() => TextStyles.LoadFonts(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
        afresh.Dispose();
    }

    [Fact]
    public void A_wrapped_labels_lines_follow_the_width_its_parent_gives_it()
    {
        var ui = host.Add(new SceneObject("UI"));
        ui.Add(new Canvas { Matches = Axis.Horizontal, ReferenceLength = 600 });
        Stretched(ui).Add(new Image { Color = new Color(0.2f, 0.3f, 0.2f) });
        var holder = new SceneObject("Holder") { SizeDelta = new Vector2(560, 300) };
        holder.SetParent(ui);
        Stretched(holder).Add(new Label { Style = TextStyles.Body, Wraps = true, Text = "Every change reaches the picture kept of what stands still" });
        var flying = new SceneObject("Flying") { SizeDelta = new Vector2(40) };
        flying.Add(new Image { Color = new Color(1, 0, 0) });
        flying.SetParent(ui);

        var wide = Frames(flying);
        holder.SizeDelta = new Vector2(300, 300);
        var narrow = Frames(flying);

        Assert.NotEqual(wide, narrow);
    }

    private static SceneObject Stretched(SceneObject parent)
    {
        var child = new SceneObject { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        child.SetParent(parent);
        return child;
    }

    /// <summary>Moves something in each of a few frames, and holds each against the same frame drawn afresh: the last one's pixels.</summary>
    private string Frames(SceneObject flying)
    {
        for (var frame = 0; frame < 4; frame++)
        {
            flying.AnchoredPosition += new Vector2(10, 0);
            host.Step();
            host.App.Draw(window.Canvas);
            host.App.DrawAfresh(afresh.Canvas);
            using var shown = window.PeekPixels();
            using var fresh = afresh.PeekPixels();
            Assert.True(shown.GetPixelSpan<byte>().SequenceEqual(fresh.GetPixelSpan<byte>()), $"Frame {frame} differs from the frame drawn afresh.");
        }

        using var pixels = window.PeekPixels();
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.GetPixelSpan<byte>()));
    }
}
