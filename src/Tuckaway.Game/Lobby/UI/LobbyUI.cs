namespace Tuckaway.Game.Lobby.UI;

/// <summary>The lobby screen: the top bar, the events strip and the mission selection, stacked from the top.</summary>
public sealed class LobbyUI : ScreenBase
{
    public override string UiId => UIIds.Screens.LOBBY;

    public required SceneObject ParentUI { get; init; }

    public required SceneObject TopBarUI { get; init; }

    public required SceneObject EventUIContent { get; init; }

    public required SceneObject EventPaginationUI { get; init; }

    public required SceneObject SelectMissionUI { get; init; }

    public void Construct(UIInjector injector) => injector.RegisterWhileAlive(this);

    protected override void OnFirstFrame() => GiveRemainingHeightToMissions().Forget();

    private async Task GiveRemainingHeightToMissions()
    {
        // The events strip takes its height from its cards a frame after it has made them.
        await Wait.NextFrame(Lifetime);
        await Wait.NextFrame(Lifetime);

        var taken = TopBarUI.Size.Y + EventUIContent.Size.Y + EventPaginationUI.Size.Y;
        SelectMissionUI.AnchoredPosition = SelectMissionUI.AnchoredPosition with { Y = -taken };
        SelectMissionUI.SizeDelta = new Vector2(0, ParentUI.Size.Y - taken);
    }
}
