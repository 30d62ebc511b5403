namespace Tuckaway.Art.Levels;

/// <summary>A level in pixels. It owns all its images.</summary>
/// <param name="Picture">Opaque scenery without the objects; it fills <see cref="Frame.Picture"/>.</param>
/// <param name="Objects">Every hidden object, the badge included.</param>
/// <param name="RequredIds">The objects that a first play asks for before any others.</param>
/// <param name="LevelIcon">On a coloring level, the kind that it hides.</param>
public sealed record RenderedLevel(
    SKImage Picture, IReadOnlyList<RenderedObject> Objects, IReadOnlyList<string> RequredIds, SKImage? LevelIcon) : IDisposable
{
    public void Dispose()
    {
        Picture.Dispose();
        LevelIcon?.Dispose();
        foreach (var hidden in Objects)
            hidden.Dispose();
    }
}
