/*
 * Clears a found object away in two stages: the cover and the renderer's object go at once, while
 * Root stays active until the shadow has faded.
 */
namespace Tuckaway.Game.Gameplay.HiddenObjects.View;

/// <summary>The object leaves the picture at once, and its shadow fades after it.</summary>
public sealed class HiddenObjectHideOnClick : HiddenObjectView
{
    private const float ShadowFadeTime = 0.3f;

    private SpriteRenderer? shadowImage;

    public override void Setup(SceneObject? cover, SceneObject? shadow, SpriteRenderer objectRenderer, SceneObject root)
    {
        // The base call stores the Shadow and Root that FadeOut switches off later.
        base.Setup(cover, shadow, objectRenderer, root);
        shadowImage = shadow?.Get<SpriteRenderer>();
    }

    public override void AnimateShadowOnClick()
    {
        if (shadowImage is not null)
        {
            FadeOut(shadowImage).Forget();
        }
    }

    public override void AnimateObjectRenderer() => ObjectRenderer.Object.Active = false;

    public override void UpdateCover() => Cover?.Active = false;

    /// <summary>
    /// HideAtOnce in HiddenObjectHandler comes here without a click, so there is no fade to wait
    /// for.
    /// </summary>
    public override void DisableImmediate() => Root.Active = false;

    private async Task FadeOut(SpriteRenderer shadow)
    {
        await Tint(shadow, shadow.Color.WithAlpha(0), ShadowFadeTime);
        Shadow?.Active = false;
        Root.Active = false;
    }
}
