namespace Tuckaway.Engine.Graphics;

/// <summary>A visual with everything that its ancestors do to it.</summary>
internal record struct DisplayItem
{
    public const int WorldLayer = int.MinValue;

    public Visual Visual { get; set; }

    /// <summary>From the object's own space to screen pixels, Y up.</summary>
    public Matrix3x2 ToScreen { get; set; }

    /// <summary>From the world's space to screen pixels: the camera's view, or nothing under a canvas.</summary>
    public Matrix3x2 View { get; set; }

    public Rect Clip { get; set; }

    public float Alpha { get; set; }

    public int Layer { get; set; }

    public bool Greyed { get; set; }

    public bool LetsPointersThrough { get; set; }

    public readonly float PixelsPerUnit => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    public readonly Rect ScreenBounds => Visual.LocalBounds.Transform(ToScreen);
}
