namespace Tuckaway.Game.Infrastructure.UIBasics.Factories;

/// <summary>The two layouts of the UI.</summary>
public enum DeviceUIType
{
    Phone = 0,
    Tablet = 1,
}
