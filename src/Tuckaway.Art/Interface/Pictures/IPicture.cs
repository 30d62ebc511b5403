namespace Tuckaway.Art.Interface.Pictures;

/// <summary>A large picture of the interface: a drawing over a wash of colour.</summary>
internal interface IPicture
{
    /// <summary>The colours of the background, evenly spaced from top to bottom.</summary>
    SKColor[] Wash { get; }

    /// <summary>How long one of the pen's units is in an area of this size.</summary>
    float ScaleFor(SKSize area);

    /// <summary>Draws from the origin to <paramref name="size"/>, which is in the pen's units.</summary>
    void Draw(Pen pen, SKSize size);
}
