namespace Tuckaway.Art;

/// <summary>The measures of every level's picture, in picture units with y down.</summary>
public static class Frame
{
    public const int Width = 3840;
    public const int Height = 2560;

    public static readonly SKRect Picture = SKRect.Create(Width, Height);

    /// <summary>What the HUD leaves free when the picture's whole height is shown. Every tap area lies inside it.</summary>
    public static readonly SKRect Playable = new(30, Height * 0.12f, Width - 30, Height * 0.8f);
}
