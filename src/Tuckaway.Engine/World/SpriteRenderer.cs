namespace Tuckaway.Engine.World;

/// <summary>Shows a sprite in the world, centred on its object. Later objects of the tree lie on top.</summary>
public sealed class SpriteRenderer : Visual
{
    // Layers of one picture must stay in register, so only a true pixel-for-pixel fit may be moved onto whole pixels.
    private const float Snap = 0.02f;

    public required Sprite Sprite { get; init; }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>In the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Object.LocalToWorld);

    internal override Rect LocalBounds => Rect.Around(Vector2.Zero, Sprite.Size / Sprite.PixelsPerUnit);

    internal override bool HidesWhatIsBeneath => Sprite.IsOpaque && Color.A >= 1;

    internal override void Draw(Brush brush, in DisplayItem item)
    {
        var image = Sprite.Near(RasterKey.Of(LocalBounds.Size * item.PixelsPerUnit), brush.Scratch);
        brush.DrawImage(image, LocalBounds, item.ToScreen, Color.WithAlpha(Color.A * item.Alpha), Snap);
    }
}
