/*
 * Redraws from the player's hints and coins at each state change, and once in Construct. Redraw
 * turns on exactly one of the three panels, in a fixed order of preference: owned hints, then
 * coins, then a video.
 */
namespace Tuckaway.Game.Gameplay.UI.Hud;

/// <summary>Shows what the next hint will be paid with: an owned hint, coins or a video.</summary>
public sealed class HintsUI : Component, IInjectable
{
    private readonly Following following = new();
    private PlayerMetaController playerMeta = null!;

    public required SceneObject CostPanel { get; init; }

    public required Label CostPriceText { get; init; }

    public required SceneObject ExistedHintsPanel { get; init; }

    public required Label ExistedHintsText { get; init; }

    public required SceneObject AdsPricePanel { get; init; }

    public void Construct(PlayerMetaController playerMeta)
    {
        this.playerMeta = playerMeta;
        following.Replace(() => playerMeta.OnStateChanged += Redraw, () => playerMeta.OnStateChanged -= Redraw);
        Redraw();
    }

    protected override void OnCreated() => Own(following);

    private void Redraw()
    {
        var price = GameConstants.I.Hints.HintCoinsPrice;
        var ownsHints = playerMeta.Hints > 0;
        // Coins equal to the price are enough. At a price of 100 with no hints, 100 coins show the
        // cost panel and 99 the ads panel.
        var canAfford = playerMeta.Coins >= price;
        ExistedHintsPanel.Active = ownsHints;
        ExistedHintsText.Text = $"{playerMeta.Hints}";
        CostPanel.Active = !ownsHints && canAfford;
        CostPriceText.Text = $"{price}";
        AdsPricePanel.Active = !ownsHints && !canAfford;
    }
}
