namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Makes the cells of a grid square, and as large as its parent's width allows.</summary>
public sealed class ResponsiveGridLayout : Component
{
    public required GridLayout LayoutGroup { get; init; }

    public required SceneObject ParentRect { get; init; }

    public bool Inited { get; private set; }

    protected override void OnCreated() => SizeCells().Forget();

    private async Task SizeCells()
    {
        // The parent has its width once the layout has run.
        await Wait.NextFrame(Lifetime);
        LayoutGroup.CellSize = new Vector2((ParentRect.Size.X - LayoutGroup.Padding.Horizontal) / LayoutGroup.Columns);
        Inited = true;
    }
}
