/*
 * Moves records between registered modules and the save files. Load reads and checks the records,
 * hands each to the module with its id, then tells the after-load listeners; a module that
 * registers later can fetch its record from the kept list. Save does nothing until Init has been
 * called. MigrateDataFormat must run before Load for the old file's records to reach the modules.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation;

/// <summary>Keeps the modules' records in the three save files of the data folder.</summary>
public sealed class FileStoreSaveLoadSystem(DataFolder folder) : ISaveLoadSystem
{
    /// <summary>
    /// Load and Save walk this list, so a record whose SaveFileName is not in it is never written.
    /// </summary>
    private static readonly string[] Files =
    [
        SaveFileNames.SAVE_LOAD_COMMON_KEY,
        SaveFileNames.SAVE_LOAD_ANALYTICS_DATA,
        SaveFileNames.SAVE_LOAD_LOCATIONS_OBJECTS,
    ];

    /// <summary>
    /// GameEventSaveData is no ISaveLoadData, but it is listed because GameEventsSaveData holds it
    /// behind an interface.
    /// </summary>
    private static readonly Type[] RecordTypes =
    [
        typeof(MissionSelectorSaveData),
        typeof(HiddenObjectsGameplaySaveData),
        typeof(StarsControllerSaveData),
        typeof(TutorialSaveData),
        typeof(LocationsSaveData),
        typeof(GameEventsSaveData),
        typeof(GameEventSaveData),
        typeof(PuzzlesCollectionSaveData),
        typeof(PlayerMetaSaveData),
        typeof(AnalyticsSaveData),
        typeof(LocationsObjectFilterSaveData),
    ];

    private readonly SaveFileStore store = new(folder, RecordTypes);
    private readonly OrderedDictionary<string, ISaveLoad<ISaveLoadData>> saveLoadItems = [];
    private readonly List<IAfterLoad> afterLoadItems = [];
    private readonly List<ISaveLoadData> loadedData = [];

    public event Action? OnBeforeExitSave;

    public bool Inited { get; private set; }

    /// <exception cref="ArgumentException">Another module has that id.</exception>
    public void RegisterItem(ISaveLoad<ISaveLoadData> item) => saveLoadItems.Add(item.Id, item);

    public void RegisterItemAndInvokeLoad(ISaveLoad<ISaveLoadData> item)
    {
        RegisterItem(item);
        // A module without a loaded record gets neither Load nor AfterLoad, and keeps the state it
        // has.
        if (loadedData.Find(record => record.Id == item.Id) is { } saved)
        {
            item.Load(saved);
            (item as IAfterLoad)?.AfterLoad();
        }
    }

    public void RegisterAfterLoad(IAfterLoad afterLoad) => afterLoadItems.Add(afterLoad);

    public void UnregisterAfterLoad(IAfterLoad afterLoad) => afterLoadItems.Remove(afterLoad);

    public void UnregisterItem(ISaveLoad<ISaveLoadData> item) => saveLoadItems.Remove(item.Id);

    public void Load()
    {
        // AddRange runs the whole check before the first module sees a record. A file that gives
        // null counts as empty.
        loadedData.AddRange(Files.SelectMany(file => store.Load<ISaveLoadData>(file, file) ?? []).Where(record => record.KeepWithinLimits(RecordLimits.Of(record))));
        foreach (var record in loadedData)
        {
            saveLoadItems.GetValueOrDefault(record.Id)?.Load(record);
        }

        // Runs after the records are handed out, so a listener may read other modules. It must not
        // register or unregister listeners here, as changing the list during the loop throws.
        foreach (var listener in afterLoadItems)
        {
            listener.AfterLoad();
        }
    }

    public void PrepareSaveForExit() => OnBeforeExitSave?.Invoke();

    public void Save()
    {
        if (!Inited)
        {
            return;
        }

        Log.Info("Save");
        // A module that returns null has nothing to save and is left out.
        var records = saveLoadItems.Values.Select(item => item.Save()).OfType<ISaveLoadData>().ToList();
        foreach (var file in Files)
        {
            // Each file is written on every save, with an empty list if no record names it.
            store.Save(file, records.FindAll(record => record.SaveFileName == file), file);
        }
    }

    public void Init() => Inited = true;

    public void MigrateDataFormat()
    {
        const string Common = SaveFileNames.SAVE_LOAD_COMMON_KEY;
        if (!store.FileExists(SaveFileStore.DefaultFileName))
        {
            return;
        }

        // A stray old file must never replace real progress; it is kept aside then, and it goes only once its list is safe.
        Log.Info("Migrate 1.1.0");
        var records = store.Load<ISaveLoadData>(Common, SaveFileStore.DefaultFileName);
        // The pattern needs at least one record, so an empty or absent common list does not stop
        // the old one from moving in.
        if (records is not null && store.Load<ISaveLoadData>(Common, Common) is [_, ..])
        {
            Log.Warning($"{Common} already holds progress, which the old {SaveFileStore.DefaultFileName} does not replace");
            records = null;
        }

        if (records is null)
        {
            store.SetFileAside(SaveFileStore.DefaultFileName);
        }
        else if (store.Save(Common, records, Common))
        {
            // Reached only when the save succeeded; after a failed one the old file stays, and the
            // next call tries again.
            store.DeleteFile(SaveFileStore.DefaultFileName);
        }
    }

    public void MigrateData()
    {
        foreach (var item in saveLoadItems.Values.OfType<IMigrateItem>())
        {
            item.MigrateData();
        }
    }
}
