using Tuckaway.Art.Interface.Pictures;

namespace Tuckaway.Art.Interface;

/// <summary>Paints the interface's large pictures. Each fills the rectangle from the canvas's origin, whatever its shape.</summary>
public static class Backdrops
{
    /// <summary>For aspects from 0.45 to 0.8: a seaside town along the bottom, under a sky that leaves the middle calm.</summary>
    public static void DrawLobby(SKCanvas canvas, float width, float height) => Paint(canvas, width, height, new LobbyPicture());

    /// <summary>A quiet pattern, to go behind the loading screen's lettering.</summary>
    public static void DrawCurtain(SKCanvas canvas, float width, float height) =>
        Paint(canvas, width, height, new CurtainPicture());

    /// <summary>For aspects from 1.5 to 4: rewards in both lower corners, and room for a white title between them.</summary>
    public static void DrawPlayPassHeader(SKCanvas canvas, float width, float height) =>
        Paint(canvas, width, height, new PlayPassPicture());

    /// <summary>Composed at 3:4, with something to discover in each block of three columns by four rows.</summary>
    public static void DrawPuzzle(SKCanvas canvas, float width, float height) => Paint(canvas, width, height, new PuzzlePicture());

    /// <summary>A magnifier ringed by findable things, in the largest square that fits; the rest is left for lettering.</summary>
    public static void DrawVideoCard(SKCanvas canvas, float width, float height) =>
        Paint(canvas, width, height, new VideoCardPicture());

    /// <summary>Composed as a square: a clover under a magnifier, in a garden.</summary>
    public static void DrawCloverHunt(SKCanvas canvas, float width, float height) =>
        Paint(canvas, width, height, new CloverHuntPicture());

    private static void Paint(SKCanvas canvas, float width, float height, IPicture picture)
    {
        if (width <= 0 || height <= 0)
            return;

        var scale = picture.ScaleFor(new SKSize(width, height));
        var size = new SKSize(width / scale, height / scale);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Scale(scale);

        var bottom = new SKPoint(0, size.Height);
        using var shader = SKShader.CreateLinearGradient(default, bottom, picture.Wash, SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = shader };
        canvas.DrawPaint(wash);

        using var sketch = Sketch.Of(pen => picture.Draw(pen, size), new PenStyle { Wobble = 0.6 });
        sketch.Paint(canvas);
    }
}
