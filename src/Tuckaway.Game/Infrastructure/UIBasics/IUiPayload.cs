namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>Marks the records that popups take.</summary>
public interface IUiPayload;
