namespace Tuckaway.Engine.UI.Scrolling;

/// <summary>A horizontal scroll view of pages, its content's children, that always comes to rest on one of them.</summary>
public sealed class SnapScroller : ScrollView, ILayout
{
    private const float FlickSpeed = 350;
    private const float TurningShare = 0.25f;

    // A touchpad sends dozens of wheel events for one swipe, which should turn one page.
    private const float WheelPause = 0.35f;

    private float pageWidth;
    private double wheelDeafUntil;

    public SnapScroller() => Horizontal = true;

    public event Action<int>? PageChanged;

    /// <summary>The toggle of the current page is switched on.</summary>
    public ToggleGroup? Pagination { get; init; }

    public int CurrentPage { get; private set; }

    public void AddPage(SceneObject page)
    {
        page.SetParent(Content);
        Arrange();
    }

    /// <summary>Slides to a page.</summary>
    public void GoToPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, Content.Children.Count - 1));
        EaseTo(new Vector2(page * pageWidth, 0));
        Announce(page);
    }

    /// <summary>Shows a page at once. It may be one that is yet to be added.</summary>
    public void StartAtPage(int page)
    {
        JumpTo(new Vector2(page * pageWidth, 0));
        Announce(page);
    }

    /// <summary>Gives every page the viewport's size, and stays on the current one.</summary>
    public void Arrange()
    {
        var size = new Vector2(Viewport.Size.X * Content.Children.Count, Viewport.Size.Y);
        var reshaped = Vector2.Distance(Content.Size, size) > 0.01f;
        pageWidth = Viewport.Size.X;
        Content.Resize(size);
        for (var i = 0; i < Content.Children.Count; i++)
        {
            Layout.Place(Content.Children[i], new Vector2(i * pageWidth, 0), Viewport.Size);
        }

        if (reshaped)
        {
            JumpTo(new Vector2(CurrentPage * pageWidth, 0));
        }
    }

    /// <summary>A mere press must not leave the view between two pages.</summary>
    public override void OnPotentialDrag(PointerEvent pointer)
    {
    }

    protected override void OnEnabled() => JumpTo(new Vector2(CurrentPage * pageWidth, 0));

    private protected override void OnLetGo()
    {
        var pulled = pageWidth > 0 ? (Offset.X / pageWidth) - CurrentPage : 0;
        var turn = Math.Abs(Velocity.X) > FlickSpeed ? Math.Sign(Velocity.X) : Math.Abs(pulled) > TurningShare ? Math.Sign(pulled) : 0;
        GoToPage(CurrentPage + (turn == Math.Sign(pulled) ? turn : 0));
    }

    private protected override void OnWheel(float notches)
    {
        if (Clock.GameTime >= wheelDeafUntil)
        {
            wheelDeafUntil = Clock.GameTime + WheelPause;
            GoToPage(CurrentPage + Math.Sign(notches));
        }
    }

    private void Announce(int page)
    {
        var changed = CurrentPage != page;
        CurrentPage = page;
        Pagination?.Select(page);
        if (changed)
        {
            PageChanged?.Invoke(page);
        }
    }
}
