namespace Tuckaway.Game.GameServiceSystems.Vibration;

/// <summary>The strength of a pulse.</summary>
public enum HapticType
{
    light = 0,
    medium = 1,
    heavy = 2,
}
