namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>A popup that is told what to say before it is shown.</summary>
public interface IShowHideUiWithPayload<in T> : IShowHideUi
{
    void SetPayload(T payload);
}
