/*
 * Keeps text as a chain of cached results: the broken and measured block, the picture drawn from
 * it, and the copy last put on screen. A new text or wrap width renews the block, which drops the
 * picture; a new colour drops just the picture. Arrange, Draw and PrepareCopy all build what they
 * need through the Block and Picture properties.
 */
namespace Tuckaway.Engine.UI.Text;

/// <summary>Shows text in the vertical middle of its rectangle. Text too wide for it is drawn smaller, never cut off.</summary>
public sealed class Label : Visual, ILayout
{
    private TextBlock? block;
    private float blockWrapWidth;
    private Sprite? picture;
    private LastCopy lastDrawn;
    private Color? color;

    public required TextStyle Style { get; init; }

    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                block = null;
            }
        }
    } = "";

    /// <summary>The letters' colour, at first the style's. Its alpha fades the outline too.</summary>
    public Color Color
    {
        get => color ?? Style.Color;
        set
        {
            var old = color;
            // The picture is drawn with opaque letters and faded when shown, so a change of alpha
            // alone keeps it.
            if (Change(ref color, value) && old?.WithAlpha(1) != value.WithAlpha(1))
            {
                DropPicture();
            }
        }
    }

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>Sizes its object to the text: the height of wrapping text, otherwise both sides.</summary>
    public bool FitsText { get; init; }

    internal override Rect LocalBounds
    {
        get
        {
            var area = Object.Rect;
            // Text 300 wide in a rectangle of 200 is drawn at two thirds.
            var shrink = area.Width > 0 && Block.Size.X > area.Width ? area.Width / Block.Size.X : 1;
            // Reads Block before Picture is used below. That order matters: Picture does not
            // notice a changed text or width itself, while Block drops the outdated one.
            var spare = (area.Width - (Block.Size.X * shrink)) / 2;
            var offset = Align switch { TextAlign.Left => -spare, TextAlign.Right => spare, _ => 0 };
            return Rect.Around(area.Center + new Vector2(offset, 0), Picture.Size * shrink);
        }
    }

    private TextBlock Block
    {
        get
        {
            // Infinity equals itself, so a label that does not wrap keeps its block when its width
            // changes.
            var wrapWidth = Wraps ? Object.Size.X : float.PositiveInfinity;
            if (block is null || blockWrapWidth != wrapWidth)
            {
                block = new TextBlock(Text, Style, wrapWidth);
                blockWrapWidth = wrapWidth;
                DropPicture();
            }

            return block;
        }
    }

    private Sprite Picture => picture ??= Block.CreateSprite(Color.WithAlpha(1), Align);

    public void Arrange()
    {
        if (FitsText)
        {
            Object.SizeDelta = Wraps ? Object.SizeDelta with { Y = Block.Size.Y } : Block.Size;
        }
    }

    internal override void Draw(Brush brush, in DisplayItem item)
    {
        var area = LocalBounds;
        var pixels = area.Size * item.PixelsPerUnit;
        var key = RasterKey.Of(pixels) with { Greyed = item.Greyed };
        // White, because the letters' colour is already in the picture.
        var color = Color.White.WithAlpha(Color.A * item.Alpha);
        brush.DrawImage(brush.Rasterise(Picture, key, pixels, ref lastDrawn, ref color), area, item.ToScreen, color);
    }

    protected override void OnDestroyed() => DropPicture();

    private protected override void PrepareCopy()
    {
        var area = LocalBounds;
        if (area.Width > 0 && area.Height > 0)
        {
            Picture.Prepare(RasterKey.Of(area.Size * PixelsPerUnitNow()));
        }
    }

    private void DropPicture()
    {
        // The label made this sprite and has to dispose of it; the next read of Picture draws
        // another.
        picture?.Dispose();
        picture = null;
        lastDrawn = default;
    }
}
