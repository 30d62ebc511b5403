namespace Tuckaway.Engine.UI.Layouts;

/// <summary>A row, left to right, or a column, top to bottom. Children keep their length, a negative one included.</summary>
public sealed class StackLayout : Component, ILayout
{
    public required Axis Axis { get; init; }

    public float Spacing { get; init; }

    public Edges Padding { get; init; }

    /// <summary>Where spare room goes: (0, 0) gathers the children at the top left, (1, 1) at the bottom right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Makes its object exactly as long as its children need.</summary>
    public bool FitsContent { get; init; }

    /// <summary>While it fits its content, keeps its object at least as long as the parent.</summary>
    public bool FillsParent { get; init; }

    /// <summary>Gives every child the full breadth of the stack.</summary>
    public bool StretchesChildren { get; init; }

    public void Arrange()
    {
        var along = (int)Axis;
        var across = 1 - along;
        var padding = new Vector2(Padding.Horizontal, Padding.Vertical);
        var length = ContentLength(along);
        if (FitsContent)
        {
            var size = Object.Size;
            var needed = length + padding[along];
            size[along] = FillsParent && Object.Parent is { } parent ? Math.Max(needed, parent.Size[along]) : needed;
            Object.Resize(size);
        }

        var room = Object.Size - padding;
        var cursor = new Vector2(Padding.Left, Padding.Top);
        cursor[along] += (room[along] - length) * Alignment[along];
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (Layout.TakesPart(child))
            {
                var size = child.Size;
                size[across] = StretchesChildren ? room[across] : size[across];
                var offset = cursor;
                offset[across] += (room[across] - size[across]) * Alignment[across];
                Layout.Place(child, offset, size);
                cursor[along] += size[along] + Spacing;
            }
        }
    }

    private float ContentLength(int along)
    {
        float length = 0;
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Layout.TakesPart(Object.Children[i]))
            {
                length += Object.Children[i].Size[along] + (count++ > 0 ? Spacing : 0);
            }
        }

        return length;
    }
}
