namespace Tuckaway.Game.Data.LocationsData;

/// <summary>One level as the meta game knows it.</summary>
public sealed class LocationData
{
    private Sprite? loadedSprite;

    /// <summary>The id that progress, saves and lookups use.</summary>
    public required string LocationName { get; init; }

    /// <summary>The catalog key of the level's template.</summary>
    public required string LocationAsset { get; init; }

    /// <summary>The catalog key of the picture on the level's tile.</summary>
    public required string LocationPreviewSprite { get; init; }

    public required LocationTagData LocationTag { get; init; }

    /// <summary>The id under which older saves hold this location's progress.</summary>
    public string DeprecatedDataName { get; init; } = "";

    /// <summary>Whether progress found under <see cref="DeprecatedDataName"/> is taken over at start-up.</summary>
    public bool MigratedDataName { get; init; }

    public bool HasBadge { get; init; }

    /// <summary>The level's preset objects are not forced into the choice.</summary>
    public bool IgnorePresetIndexes { get; init; }

    public GameplayType GameplayType { get; init; } = GameplayType.classic;

    /// <summary>Blocks until the preview is loaded, which it is again after it has been released.</summary>
    public Sprite? LoadLocationPreview()
    {
        if (loadedSprite is not { IsDisposed: false })
        {
            loadedSprite = App.Catalog.Load<Sprite>(LocationPreviewSprite);
        }

        return loadedSprite;
    }
}
