namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>How the save modules that live for one level join the save system.</summary>
internal static class LevelSaveModules
{
    /// <summary>The records read at start-up are offered only until the game has begun to write new ones.</summary>
    public static void RegisterLevelModule(this ISaveLoadSystem saveLoadSystem, ISaveLoad<ISaveLoadData> module)
    {
        if (saveLoadSystem.Inited)
        {
            saveLoadSystem.RegisterItem(module);
        }
        else
        {
            saveLoadSystem.RegisterItemAndInvokeLoad(module);
        }
    }
}
