using SkiaSharp;
using Tuckaway.Desktop.Windowing;

namespace Tuckaway.Desktop.Rendering;

/// <summary>Gives the game a canvas and brings what is on it into the window.</summary>
internal interface IRenderer : IDisposable
{
    /// <summary>Empty when the CPU draws.</summary>
    string GraphicsDeviceName { get; }

    /// <summary>Covers the viewport, and keeps its picture until the next <see cref="Resize"/>.</summary>
    SKCanvas Canvas { get; }

    /// <summary>Makes a blank canvas. Needed before the first frame and after every change of the window's size.</summary>
    void Resize(Viewport viewport);

    void Present();
}
