namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The record of one game event.</summary>
public interface IGameEventSaveData
{
    string EventId { get; set; }
}
