namespace Tuckaway.Game.Infrastructure.SaveLoad.CoreBasics;

/// <summary>A save record. The names of its class and of its public fields are the file format.</summary>
public interface ISaveLoadData
{
    string SaveFileName { get; }

    string Id { get; }

    /// <summary>Brings every field of a loaded record within what the game writes. False when nothing of it is usable.</summary>
    bool KeepWithinLimits(RecordLimits limits);
}
