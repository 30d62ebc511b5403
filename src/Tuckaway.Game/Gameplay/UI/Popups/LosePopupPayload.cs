namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>What the lose popup runs once the player gives the level up.</summary>
public sealed record LosePopupPayload(Action ConfirmLoseAction) : IUiPayload;
