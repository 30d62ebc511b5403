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

    /// <summary>Turns a pixel of the window into a point of the game's screen, whose Y points up, bars or not.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Left, Top + Height - pixel.Y);

    /// <summary>The point of the game's screen at a pixel of the window, or nothing if the pixel is on a bar.</summary>
    public Vector2? OnScreen(Vector2 pixel) =>
        pixel.X >= Left && pixel.X < Left + Width && pixel.Y >= Top && pixel.Y < Top + Height ? ToScreen(pixel) : null;
}
