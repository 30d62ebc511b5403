namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>One object of a level.</summary>
public sealed class HiddenObjectStateSaveData
{
    public string Id = "";
    public bool Found;
    public bool IsBadge;
}
