namespace Tuckaway.Game.Infrastructure.SaveLoad.CoreBasics;

/// <summary>A module whose state is kept in one record.</summary>
public interface ISaveLoad<T>
    where T : ISaveLoadData
{
    string Id { get; }

    /// <summary>Sets the state of a new game.</summary>
    void InitSave();

    void Load(T data);

    /// <summary>The current record, or none when there is nothing to write.</summary>
    T? Save();
}
