/*
 * Builds the gameplay scene as one tree: camera, pinch input, the level's instancer and the hint
 * effect hang under a services node, which the scope container on the root takes as its injected
 * object.
 */
namespace Tuckaway.Templates.Level;

/// <summary>The scene that every level is played in. The level itself is brought in by its instancer.</summary>
public static class GameplayScene
{
    public static SceneObject Create() =>
        Node("Gameplay",
                Node("Services",
                        Node("Camera").With(new Camera()),
                        Node("Pinch").With(new PinchTouchesHandler()),
                        Node("Level").As(out var level).With(new MissionSelectorInstancer { ParentTransform = level }),
                        HintEffect())
                    .As(out var services))
            .With(new GamePlayScopeContainer { InjectedObjects = [services] });

    /// <summary>
    /// Rings and sparkles are children of the shade, which is the one effect handed to the
    /// controller.
    /// </summary>
    private static SceneObject HintEffect() =>
        Particles(LevelEffects.HintShade, out var effect)
            .Holding(Particles(LevelEffects.HintRings, out _), Particles(LevelEffects.HintSparkles, out _))
            .With(new HintEffectController { Particles = effect });
}
