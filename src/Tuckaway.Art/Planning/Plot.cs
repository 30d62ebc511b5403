namespace Tuckaway.Art.Planning;

/// <summary>A district at its far corner cell. Flipped, it is mirrored on the screen: its x and y change places.</summary>
internal readonly record struct Plot(District District, Cell Corner, bool Flip)
{
    public IEnumerable<Cell> Cells => Enumerable.Range(0, District.Depth).SelectMany(Strip);

    /// <summary>The cells behind and ahead that the district asks for.</summary>
    public IEnumerable<Cell> Approaches =>
        (District.Behind is null ? [] : Strip(-1)).Concat(District.Ahead is null ? [] : Strip(District.Depth));

    /// <summary>Where its middle lies in the picture, at height 0.</summary>
    public SKPoint Middle => Cell.InPicture(Lerp(Corner.Middle, At(District.Width - 1, District.Depth - 1).Middle, 0.5), 0);

    public bool Suits(Layout layout)
    {
        var district = District;
        return Cells.All(cell => district.Zones.Contains(layout[cell]))
            && (district.Behind is null || Strip(-1).All(cell => district.Behind.Contains(layout[cell])))
            && (district.Ahead is null || Strip(district.Depth).All(cell => district.Ahead.Contains(layout[cell])));
    }

    private IEnumerable<Cell> Strip(int y)
    {
        for (var x = 0; x < District.Width; x++)
            yield return At(x, y);
    }

    private Cell At(int x, int y) => Flip ? Corner.Step(y, x) : Corner.Step(x, y);
}
