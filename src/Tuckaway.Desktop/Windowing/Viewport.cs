namespace Tuckaway.Desktop.Windowing;

/// <summary>The part of the window that the game fills, in pixels from the top left. The rest is bars.</summary>
internal readonly record struct Viewport(int Left, int Top, int Width, int Height, int WindowWidth, int WindowHeight)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest centred rectangle of an aspect, which is width over height.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight, double aspect)
    {
        // Window managers round too, and a bar of one pixel would only look like a fault.
        var fits = Math.Abs(windowWidth - windowHeight * aspect) < 1.5;
        var width = fits ? windowWidth : Math.Clamp((int)Math.Round(windowHeight * aspect), 1, windowWidth);
        var height = fits ? windowHeight : Math.Clamp((int)Math.Round(windowWidth / aspect), 1, windowHeight);
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>Turns a pixel of the window into a point of the game's screen, whose Y points up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Left, Top + Height - pixel.Y);

    public bool Contains(Vector2 point) => point.X >= 0 && point.X <= Width && point.Y >= 0 && point.Y <= Height;
}
