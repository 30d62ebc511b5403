namespace Tuckaway.Desktop.Launching;

/// <summary>What draws the frames. <see cref="Auto"/> is OpenGL where a hardware driver exists, and the CPU otherwise.</summary>
internal enum RendererChoice
{
    Auto,
    Gl,
    Software,
}
