namespace Tuckaway.Game.Gameplay.HiddenObjects.View;

/// <summary>The object stays in the picture and takes on its colour.</summary>
public sealed class HiddenObjectColorOnClick : HiddenObjectView
{
    public const float COLORING_TIME = 0.4f;

    public Color Color { get; set; } = new(1, 0, 0);

    /// <summary>Takes a colour such as "#E2574C"; any other text changes nothing.</summary>
    public void SetColor(string colorHex)
    {
        if (Color.TryParse(colorHex, out var parsed))
        {
            Color = parsed;
        }
    }

    public override void AnimateObjectRenderer() => Tint(ObjectRenderer, Color, COLORING_TIME).Forget();

    public override void DisableImmediate() => ObjectRenderer.Color = Color;
}
