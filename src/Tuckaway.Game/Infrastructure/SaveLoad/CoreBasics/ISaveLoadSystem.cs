namespace Tuckaway.Game.Infrastructure.SaveLoad.CoreBasics;

/// <summary>Hands saved records to their modules, and writes the records that the modules give.</summary>
public interface ISaveLoadSystem
{
    event Action? OnBeforeExitSave;

    /// <summary>Nothing is written until <see cref="Init"/> has set this.</summary>
    bool Inited { get; }

    void RegisterItem(ISaveLoad<ISaveLoadData> item);

    /// <summary>Registers a module that is made after the boot, and gives it the record read then, if any.</summary>
    void RegisterItemAndInvokeLoad(ISaveLoad<ISaveLoadData> item);

    void RegisterAfterLoad(IAfterLoad afterLoad);

    void UnregisterAfterLoad(IAfterLoad afterLoad);

    void UnregisterItem(ISaveLoad<ISaveLoadData> item);

    void Load();

    void PrepareSaveForExit();

    void Save();

    void Init();

    void MigrateDataFormat();

    void MigrateData();
}
