/*
 * Splits the reaction to a find into steps that HiddenObjectHandler calls and subclasses override:
 * UpdateCover, AnimateShadowOnClick and AnimateObjectRenderer on a click, or DisableImmediate
 * alone when the object is hidden on setup.
 */
namespace Tuckaway.Game.Gameplay.HiddenObjects.View;

/// <summary>What an object does in the picture when it is found.</summary>
public abstract class HiddenObjectView : Component
{
    protected SceneObject Root { get; private set; } = null!;

    protected SceneObject? Cover { get; private set; }

    protected SceneObject? Shadow { get; private set; }

    protected SpriteRenderer ObjectRenderer { get; private set; } = null!;

    /// <summary>
    /// Has to run before the other steps, as Root and ObjectRenderer are null until then; an
    /// override must call it.
    /// </summary>
    public virtual void Setup(SceneObject? cover, SceneObject? shadow, SpriteRenderer objectRenderer, SceneObject root)
    {
        Cover = cover;
        Shadow = shadow;
        ObjectRenderer = objectRenderer;
        Root = root;
    }

    public virtual void AnimateShadowOnClick()
    {
    }

    public virtual void AnimateObjectRenderer()
    {
    }

    public virtual void UpdateCover()
    {
    }

    /// <summary>Shows the object as found, without the animation.</summary>
    public abstract void DisableImmediate();

    protected async Task Tint(SpriteRenderer renderer, Color target, float seconds)
    {
        await Wait.NextFrame(Lifetime);
        // Read once, so that every step blends from the same colour: t = 0.5 is halfway to the
        // target.
        var start = renderer.Color;
        await Tween.Over(seconds, Lifetime, t => renderer.Color = Color.Lerp(start, target, t));
    }
}
