namespace Tuckaway.Engine.World;

/// <summary>Where the game wants to look. It may stand anywhere; the real camera follows as far as the confiner allows.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The real camera's view stays within these bounds.</summary>
    public Collider? Confiner { get; init; }

    protected override void OnEnabled() => App.Current.Stage.VirtualCamera = this;

    protected override void OnDisabled()
    {
        if (App.Current.Stage.VirtualCamera == this)
        {
            App.Current.Stage.VirtualCamera = null;
        }
    }
}
