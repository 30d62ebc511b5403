/*
 * Keeps four possible parents and looks one up by enum value. Code that already knows which root
 * it needs, such as SharedUIFactory, reads the properties directly.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics.Factories;

/// <summary>The parents under which the screens and popups of a canvas are placed.</summary>
public sealed class RootCanvasController : Component
{
    public required SceneObject MatchWidthRoot { get; init; }

    public required SceneObject SafeAreaWidthRoot { get; init; }

    public required SceneObject MatchHeightRoot { get; init; }

    public required SceneObject SafeAreaHeightRoot { get; init; }

    /// <summary>
    /// A value outside the four named ones gives null, not an exception, so the caller has to
    /// handle a missing parent.
    /// </summary>
    public SceneObject? GetParentTransform(CanvasControllerRootType rootType) => rootType switch
    {
        CanvasControllerRootType.Width => MatchWidthRoot,
        CanvasControllerRootType.WidthSafeArea => SafeAreaWidthRoot,
        CanvasControllerRootType.Height => MatchHeightRoot,
        CanvasControllerRootType.HeightSafeArea => SafeAreaHeightRoot,
        _ => null,
    };
}
