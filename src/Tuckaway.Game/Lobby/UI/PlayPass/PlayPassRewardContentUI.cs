namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>Shows what a reward gives, inside a cell of the track.</summary>
public class PlayPassRewardContentUI : Component
{
    public required Color CommonRewardColor { get; init; }

    public required Color PremiumRewardColor { get; init; }

    public virtual void SetReward(GameEventRewardParamsData? data, bool isPremium)
    {
    }

    protected void Write(Label label, string text, bool isPremium)
    {
        label.Color = isPremium ? PremiumRewardColor : CommonRewardColor;
        label.Text = text;
    }
}
