/*
 * Redraws the coin label on the first frame and at each change after that; the subscription ends
 * with the component, so a destroyed label is not written to.
 */
namespace Tuckaway.Game.Lobby.UI.TopBar;

/// <summary>Shows the coins the player owns.</summary>
public sealed class CoinsUI : Component, IInjectable
{
    private PlayerMetaController playerMeta = null!;

    public required Label CoinsAmountText { get; init; }

    public void Construct(PlayerMetaController playerMeta) => this.playerMeta = playerMeta;

    protected override void OnFirstFrame()
    {
        playerMeta.OnCoinsChanged += Redraw;
        AtDestruction(() => playerMeta.OnCoinsChanged -= Redraw);
        Redraw();
    }

    private void Redraw() => CoinsAmountText.Text = $"{playerMeta.Coins}";
}
