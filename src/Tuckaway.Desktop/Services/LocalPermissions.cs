using Tuckaway.Engine.Platform;

namespace Tuckaway.Desktop.Services;

/// <summary>A desktop has no permission to ask for: everything is granted.</summary>
internal sealed class LocalPermissions : IPermissions
{
    public bool IsGranted(string permission) => true;

    public void Request(IReadOnlyList<string> permissions, PermissionCallbacks callbacks)
    {
        foreach (var permission in permissions)
        {
            callbacks.Grant(permission);
        }
    }
}
