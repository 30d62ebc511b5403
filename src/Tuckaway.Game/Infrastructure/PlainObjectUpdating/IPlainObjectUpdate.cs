namespace Tuckaway.Game.Infrastructure.PlainObjectUpdating;

/// <summary>A plain object that wants a call every frame.</summary>
public interface IPlainObjectUpdate
{
    void Update(float deltaTime);
}
