/*
 * Redraws the count from the gameplay's totals at each state change, and once in Construct, so the
 * label is filled before the first event.
 */
namespace Tuckaway.Game.Gameplay.UI.Hud;

/// <summary>Shows how many of the level's objects have been found.</summary>
public sealed class CollectedItemsAmountUI : Component, IInjectable
{
    private readonly Following following = new();
    private HiddenObjectGameplay gameplay = null!;

    public required Label Amount { get; init; }

    public string Prefix { get; init; } = "";

    public void Construct(HiddenObjectGameplay gameplay)
    {
        this.gameplay = gameplay;
        following.Replace(() => gameplay.OnStateChanged += Redraw, () => gameplay.OnStateChanged -= Redraw);
        Redraw();
    }

    protected override void OnCreated() => Own(following);

    /// <summary>
    /// With 3 of 12 found and the prefix "Found ", the label reads "Found 3/12".
    /// </summary>
    private void Redraw() => Amount.Text = $"{Prefix}{gameplay.HiddenObjectsFound}/{gameplay.TotalHiddenObjects}";
}
