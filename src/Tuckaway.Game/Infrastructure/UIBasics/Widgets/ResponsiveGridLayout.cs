namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Makes the cells of a grid square, and as large as its parent's width allows, also after that width changes.</summary>
public sealed class ResponsiveGridLayout : Component, ILayout
{
    public required GridLayout LayoutGroup { get; init; }

    public required SceneObject ParentRect { get; init; }

    public bool Inited { get; private set; }

    /// <summary>A resized window gives the parent a new width.</summary>
    public void Arrange()
    {
        if (Inited)
        {
            SizeCells();
        }
    }

    protected override void OnCreated() => SizeCellsOnceLaidOut().Forget();

    private async Task SizeCellsOnceLaidOut()
    {
        // The parent has its width once the layout has run.
        await Wait.NextFrame(Lifetime);
        SizeCells();
        Inited = true;
    }

    private void SizeCells() =>
        LayoutGroup.CellSize = new Vector2((ParentRect.Size.X - LayoutGroup.Padding.Horizontal) / LayoutGroup.Columns);
}
