namespace Tuckaway.Game.Infrastructure.SaveLoad.CoreBasics;

/// <summary>Gives the modules the state of a new game, before any record is loaded.</summary>
public interface ISaveModulesInitializer
{
    void Init();
}
