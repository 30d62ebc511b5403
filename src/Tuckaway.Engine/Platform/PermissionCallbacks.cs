namespace Tuckaway.Engine.Platform;

/// <summary>The answers to a permission request, each with the name of its permission.</summary>
public sealed class PermissionCallbacks
{
    public event Action<string>? Granted;

    public event Action<string>? Denied;

    public event Action<string>? DeniedAndDontAskAgain;

    public void Grant(string permission) => Granted?.Invoke(permission);

    public void Deny(string permission) => Denied?.Invoke(permission);

    public void DenyAndDontAskAgain(string permission) => DeniedAndDontAskAgain?.Invoke(permission);
}
