namespace Tuckaway.Game.Infrastructure.SaveLoad.CoreBasics;

/// <summary>A save record. The names of its class and of its public fields are the file format.</summary>
public interface ISaveLoadData
{
    string SaveFileName { get; }

    string Id { get; }
}
