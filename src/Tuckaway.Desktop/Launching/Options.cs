namespace Tuckaway.Desktop.Launching;

/// <summary>What the command line asked for. With no size, the window is as tall as fits the display.</summary>
internal sealed record Options((int Width, int Height)? Size, string DataDirectory, RendererChoice Renderer);
