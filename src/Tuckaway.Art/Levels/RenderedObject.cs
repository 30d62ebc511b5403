namespace Tuckaway.Art.Levels;

/// <summary>A hidden object in pixels. Over the picture lie its shadow, then its sprite, then its cover.</summary>
public sealed record RenderedObject : IDisposable
{
    /// <summary>Unique within its level.</summary>
    public required string Id { get; init; }

    public required Layer Sprite { get; init; }

    /// <summary>Square, upright and in daylight. On a coloring level this is the level's icon, shared by all.</summary>
    public required SKImage Icon { get; init; }

    /// <summary>Null in line art.</summary>
    public required Layer? Shadow { get; init; }

    /// <summary>The piece of the picture that lies in front of it; null where nothing does.</summary>
    public required Layer? Cover { get; init; }

    /// <summary>In picture units with y down. It overlaps no other and lies inside <see cref="Frame.Playable"/>.</summary>
    public required SKRect TapArea { get; init; }

    public required bool IsBadge { get; init; }

    /// <summary>The fixed place of its cell in the objects panel, or -1.</summary>
    public required int IconSiblingIndex { get; init; }

    /// <summary>On a coloring level, the colour that multiplies its white sprite once it is found.</summary>
    public required SKColor? Tint { get; init; }

    public void Dispose()
    {
        Sprite.Dispose();
        Icon.Dispose();
        Shadow?.Dispose();
        Cover?.Dispose();
    }
}
