namespace Tuckaway.Engine.Platform;

/// <summary>The device's run-time permissions.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Runs one system dialog flow, which answers once for each permission, on the main thread.</summary>
    void Request(IReadOnlyList<string> permissions, PermissionCallbacks callbacks);
}
