namespace Tuckaway.Art.Planning;

/// <summary>A square of the world's ground, which appears as a diamond twice as wide as it is high.</summary>
public readonly record struct Cell(int X, int Y)
{
    public const int Size = 320;

    /// <summary>Where the world's origin lies in the picture.</summary>
    internal static readonly SKPoint WorldOrigin = new(Frame.Width / 2f, -Size / 2f);

    private const int MiddleColumn = Frame.Width / 2 / Size;

    /// <summary>Its row of a layout, from the top of the picture.</summary>
    internal int Row => X + Y;

    /// <summary>Its place across the picture, in half diamonds from the left.</summary>
    internal int Column => X - Y + MiddleColumn;

    internal SKPoint Corner => new(X * Size, Y * Size);

    internal SKPoint Middle => Corner + new SKPoint(Size / 2f, Size / 2f);

    internal static Cell At(int row, int column) => new((row + column - MiddleColumn) / 2, (row - column + MiddleColumn) / 2);

    internal static SKPoint InPicture(SKPoint world, double z) => WorldOrigin + Iso(world.X, world.Y, z);

    internal Cell Step(int x, int y) => new(X + x, Y + y);
}
