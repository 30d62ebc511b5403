/*
 * Draws a location's number, preview, stars and badge, and starts the location from a tap or the
 * play button. Construct supplies the managers, then SetupLocationData ties the tile to a location
 * and its save data. UpdateUIState works out the frame, button, lock, stars and badge from that
 * data and the selected flag, and has to run again when either changes. SelectMissionGroupUI
 * injects, sets up and selects the tiles in that order.
 */
namespace Tuckaway.Game.Lobby.UI.SelectMission;

/// <summary>The tile of one location: its preview with the player's progress on it. A tap starts it unless it is locked.</summary>
public sealed class LocationUIItem : Component, IPointerClickListener
{
    private CommandRunner commandRunner = null!;
    private LocationsManager locationsManager = null!;
    private BadgesGameEvent? badgeEvent;
    private LocationProgressSaveData? locationSaveData;
    private bool selected;

    public required Image Background { get; init; }

    /// <summary>Stands in for a missing preview.</summary>
    public required Label LocationName { get; init; }

    public required Label LocationNumber { get; init; }

    public required Image SelecotImage { get; init; }

    public required Button PlayButton { get; init; }

    public required IReadOnlyList<Image> CollectedStars { get; init; }

    public required Image BadgeIcon { get; init; }

    public required Sprite CollectedStarIconSprite { get; init; }

    public required Sprite NotCollectedStarIconSprite { get; init; }

    public required Sprite CollectedBadgeIconSprite { get; init; }

    public required Sprite NotCollectedBadgeIconSprite { get; init; }

    public required SceneObject BadgeBackgroundSceneObject { get; init; }

    public required SceneObject StarsContainerSceneObject { get; init; }

    public required SceneObject LocationLockedIconSceneObject { get; init; }

    public required NotificationBubble NotificationBubble { get; init; }

    /// <summary>How thin the selection frame's border is drawn, by the tile's width.</summary>
    public required Curve SelectorPixelsPerUnitCurve { get; init; }

    /// <summary>How thin the play button's border is drawn, by the tile's width.</summary>
    public required Curve PlayButtonPixelsPerUnitCurve { get; init; }

    /// <summary>Tells what unlocks the location.</summary>
    public required Label HintDescription { get; init; }

    public LocationData? LocationData { get; private set; }

    public int LocationIndex { get; private set; }

    /// <summary>
    /// Missing save data counts as locked, so a tile is locked before its setup and also when the
    /// manager returns nothing for it.
    /// </summary>
    public bool Locked => locationSaveData is not { Locked: false };

    public void Construct(CommandRunner commandRunner, LocationsManager locationsManager, GameEventsManager eventsManager)
    {
        this.commandRunner = commandRunner;
        this.locationsManager = locationsManager;
        badgeEvent = eventsManager.GetGameEvent<BadgesGameEvent>();
    }

    public void SetupLocationData(LocationData locationData, int locationIndex)
    {
        LocationData = locationData;
        LocationIndex = locationIndex;
        LocationNumber.Text = $"{locationIndex + 1}";
        // Indices start at 0 on each page, so this is the first tile of a group. Other tiles keep
        // the text that their hint already has.
        if (locationIndex == 0)
        {
            HintDescription.Text = "Finish 5 puzzles";
        }

        Background.Sprite = locationData.LoadLocationPreview();
        LocationName.Object.Active = Background.Sprite is null;
        LocationName.Text = locationData.LocationName;

        locationSaveData = locationsManager.GetLocationProgressSaveData(locationData.LocationName);
        UpdateUIState();
    }

    public void SetSelected(bool on)
    {
        selected = on;
        UpdateUIState();
    }

    public void SetupSiblingIndex() => Object.SiblingIndex = LocationIndex;

    public void UpdateUIState()
    {
        // Stars and badge give way to the frame and play button on selection. The lock depends on
        // Locked alone, so a selected tile can show it too.
        var showsProgress = !selected && !Locked;
        SelecotImage.Object.Active = selected;
        PlayButton.Object.Active = selected && !Locked;
        LocationLockedIconSceneObject.Active = Background.Greyed = Locked;
        StarsContainerSceneObject.Active = BadgeBackgroundSceneObject.Active = showsProgress;

        // Both patterns fail on null, so the icon stays hidden without a location or a badge
        // event.
        BadgeIcon.Object.Active = showsProgress && LocationData is { HasBadge: true } && badgeEvent is { EventFinished: false };
        BadgeIcon.Sprite = locationSaveData is { BadgeCollected: true } ? CollectedBadgeIconSprite : NotCollectedBadgeIconSprite;

        foreach (var (slot, star) in CollectedStars.Index())
        {
            // With 2 stars collected, slots 0 and 1 are filled. Without save data the comparison
            // with null is false, so every slot is empty.
            star.Sprite = slot < locationSaveData?.StarsCollectedAmount ? CollectedStarIconSprite : NotCollectedStarIconSprite;
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Locked)
        {
            NotificationBubble.Show();
        }
        else
        {
            StartLocation();
        }
    }

    protected override void OnCreated() => PlayButton.Clicked += StartLocation;

    protected override void OnFirstFrame()
    {
        // The width is read once, on the first frame; a later change of size does not adjust the
        // borders.
        var width = Background.Object.Size.X;
        SelecotImage.PixelsPerUnitMultiplier = SelectorPixelsPerUnitCurve.Evaluate(width);
        PlayButton.Image?.PixelsPerUnitMultiplier = PlayButtonPixelsPerUnitCurve.Evaluate(width);
    }

    /// <summary>
    /// Gives back the preview that SetupLocationData loaded.
    /// </summary>
    protected override void OnDestroyed() => App.Catalog.Release(Background.Sprite);

    private void StartLocation()
    {
        // LocationData is set before the save data that Locked reads, so it is not null on an
        // unlocked tile.
        var payload = new StartLocationPayload(LocationData!, new LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum.lobby));
        commandRunner.Require<StartLocationCommand>().ExecuteAsync(payload).Forget();
    }
}
