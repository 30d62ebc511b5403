namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>UI that is kept from one scene to the next and has something to forget in between.</summary>
public interface IResettableUi
{
    void ResetUI();
}
