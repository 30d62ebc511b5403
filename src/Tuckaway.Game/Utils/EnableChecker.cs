namespace Tuckaway.Game.Utils;

/// <summary>Put on an object to see in the log when it is switched on and off.</summary>
public sealed class EnableChecker : Component
{
    protected override void OnEnabled() => Log.Warning($"ENABLED {Object}");

    protected override void OnDisabled() => Log.Warning($"DISABLED {Object}");
}
