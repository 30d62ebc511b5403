namespace Tuckaway.Game.Infrastructure.SaveLoad.CoreBasics;

/// <summary>A module that brings what it loaded up to date with the content.</summary>
public interface IMigrateItem
{
    void MigrateData();
}
