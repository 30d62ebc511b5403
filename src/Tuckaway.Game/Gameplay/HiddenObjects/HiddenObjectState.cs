namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>Whether one object of the level has been found, kept in the record that is saved for it.</summary>
public sealed class HiddenObjectState(HiddenObjectStateSaveData saveData)
{
    public HiddenObjectState(string id, bool isBadge, bool found)
        : this(new HiddenObjectStateSaveData { Id = id, IsBadge = isBadge, Found = found })
    {
    }

    public event Action? OnStateChanged;

    public HiddenObjectStateSaveData SaveData => saveData;

    public string Id => saveData.Id;

    public bool IsBadge => saveData.IsBadge;

    /// <summary>Setting it tells nobody; see <see cref="SetFound"/>.</summary>
    public bool Found
    {
        get => saveData.Found;
        set => saveData.Found = value;
    }

    public void SetFound(bool found)
    {
        Found = found;
        OnStateChanged?.Invoke();
    }
}
