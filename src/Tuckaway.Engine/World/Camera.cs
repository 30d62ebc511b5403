namespace Tuckaway.Engine.World;

/// <summary>The real, orthographic camera of a scene. Late in each frame it moves after the newest virtual camera.</summary>
public sealed class Camera : Component
{
    // An eased follow never quite arrives; changes smaller than this many pixels are not worth a frame.
    private const float Unnoticeable = 0.01f;

    private Matrix3x2 shownView;

    public static Camera? Main => App.Current.Stage.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; private set; } = 5;

    /// <summary>The middle of the view.</summary>
    public Vector2 Position { get; private set; }

    public float Aspect => Screen.Width / Screen.Height;

    /// <summary>The world's origin falls on a whole pixel, so that a picture drawn for this zoom is copied, not filtered.</summary>
    internal Matrix3x2 View
    {
        get
        {
            var scale = Screen.Height / (2 * OrthographicSize);
            return Matrix3x2.CreateScale(scale) with { Translation = Vector2.Round((Screen.Size / 2) - (Position * scale)) };
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - View.Translation) / View.M11;

    internal void Follow(VirtualCamera? target)
    {
        if (target is null)
        {
            return;
        }

        OrthographicSize = target.OrthographicSize;
        Position = target.Object.WorldPosition;
        if (target.Confiner?.Bounds is { } bounds)
        {
            var slack = Vector2.Max((bounds.Size / 2) - (new Vector2(Aspect, 1) * OrthographicSize), Vector2.Zero);
            Position = Vector2.Clamp(Position, bounds.Center - slack, bounds.Center + slack);
        }

        var view = View;
        if (view.Translation != shownView.Translation || Math.Abs(view.M11 - shownView.M11) * OrthographicSize > Unnoticeable)
        {
            shownView = view;
            Invalidate();
        }
    }

    protected override void OnEnabled() => App.Current.Stage.Camera = this;

    protected override void OnDisabled()
    {
        if (Main == this)
        {
            App.Current.Stage.Camera = null;
        }
    }
}
