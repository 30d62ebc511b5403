namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>The icons of one type of reward.</summary>
public record RewardContentData(GameEventRewardType ContentType, Sprite LobbyIcon, Sprite WinPopupIcon, bool LobbyIconIsShining);
