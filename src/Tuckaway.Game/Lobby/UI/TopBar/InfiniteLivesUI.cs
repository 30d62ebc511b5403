namespace Tuckaway.Game.Lobby.UI.TopBar;

/// <summary>Shows the time left while infinite lives run. Its object must start active: it hides itself.</summary>
public sealed class InfiniteLivesUI : Component, IInjectable
{
    private PlayerMetaController playerMeta = null!;

    public required TimerDisplayerUI TimerDisplayerUI { get; init; }

    public void Construct(PlayerMetaController playerMeta) => this.playerMeta = playerMeta;

    protected override void OnFirstFrame()
    {
        playerMeta.OnInfiniteLivesChanged += Redraw;
        AtDestruction(() => playerMeta.OnInfiniteLivesChanged -= Redraw);
        Redraw();
    }

    private void Redraw()
    {
        var lives = playerMeta.LivesController;
        Object.Active = lives.HasInfiniteLives;
        if (Object.Active)
        {
            TimerDisplayerUI.Setup(() => lives.TimeLeft);
        }
    }
}
