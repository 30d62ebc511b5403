namespace Tuckaway.Game.Utils.PassThrough;

/// <summary>Chooses which pointer events its object hands on to the other objects under the pointer.</summary>
public sealed class PassComponentsController : Component
{
    /// <summary>The template carries the handlers already, so none is added.</summary>
    public bool PrewarmSetup { get; init; }

    public bool Drag { get; init; } = true;

    public bool BeginDrag { get; init; } = true;

    public bool EndDrag { get; init; } = true;

    public bool InitializePotentialDrag { get; init; }

    public bool PointerDown { get; init; } = true;

    public bool PointerUp { get; init; } = true;

    public bool PointerClick { get; init; } = true;

    public bool Scroll { get; init; } = true;

    internal bool AnyDrag => Drag || BeginDrag || EndDrag || InitializePotentialDrag;

    protected override void OnCreated()
    {
        if (!PrewarmSetup)
        {
            PassEventsHandler.SetupComponents(this, Object);
        }
    }
}
