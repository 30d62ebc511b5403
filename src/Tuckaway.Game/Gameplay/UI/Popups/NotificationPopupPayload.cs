namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>The texts of a notification.</summary>
public sealed record NotificationPopupPayload(string Title, string Description) : IUiPayload;
