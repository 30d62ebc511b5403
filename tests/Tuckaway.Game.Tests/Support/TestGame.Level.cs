namespace Tuckaway.Game.Tests.Support;

// Looks at the open level as its player does.
public sealed partial class TestGame
{
    /// <summary>Past the tutorial, and before the badge hunt.</summary>
    public const int PlainMission = 1;

    public static int BadgeMission => Missions().FindIndex(mission => mission.HasBadge);

    public static int ColoringMission => Missions().FindIndex(mission => mission.GameplayType == GameplayType.coloring);

    public HiddenObjectsPanelUI Strip =>
        All<HiddenObjectsPanelUI>().Single(panel => panel.PanelId == HiddenObjectsPanelUI.HiddenObjectsPanelId.Main);

    /// <summary>The strip's cells from left to right.</summary>
    public List<HiddenObjectItemUI> StripCells => Strip.ContentTransform.GetInTree<HiddenObjectItemUI>();

    /// <summary>What the HUD's counter of finds reads.</summary>
    public string FoundText => All<CollectedItemsAmountUI>().Single(counter => counter.Object.IsActiveInScene).Amount.Text;

    public string LivesText => The<AvailableLivesUI>().AmountHeartsText.Text;

    public int LitStars => The<StarsUIHandler>().Stars.Count(star => star.Active);

    public float StarsBarShare => The<StarsUIHandler>().ProgressBarRect.Size.X / The<StarsUIHandler>().ProgressBarBackRect.Size.X;

    public string BadgeId => All<HiddenObjectHandler>().Single(hidden => hidden.IsBadge).Id;

    public HiddenObjectHandler Hidden(string id) => All<HiddenObjectHandler>().Single(hidden => hidden.Id == id);

    public Vector2 OnScreen(string id) => Camera.Main!.WorldToScreen(Hidden(id).Collider.Bounds.Center);

    /// <summary>Brings an object into view, and gives its place on the screen.</summary>
    public Vector2 LookAt(string id)
    {
        The<CameraBoundry>().SetPositionImmediate(Hidden(id).Collider.Bounds.Center);
        Host.Step(4);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(OnScreen(id)), $"'{id}' did not come into view.");
        return OnScreen(id);
    }
}
