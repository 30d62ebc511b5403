namespace Tuckaway.Game.Infrastructure.SaveLoad.CoreBasics;

/// <summary>Wants to know when every module has its record.</summary>
public interface IAfterLoad
{
    void InitAfterLoad();

    void AfterLoad();
}
