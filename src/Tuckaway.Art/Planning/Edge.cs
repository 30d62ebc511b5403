namespace Tuckaway.Art.Planning;

/// <summary>How a terrain ends.</summary>
public enum Edge
{
    /// <summary>Straight, with kerbstones and a brick wall down to lower ground: a quay, a terrace, a rampart.</summary>
    Masonry,

    /// <summary>Winding and inked, with a face of earth or rock down to lower ground.</summary>
    Bank,

    /// <summary>Winding, with shallows and surf around it.</summary>
    Shore,

    /// <summary>Winding, tone on tone: a lane, a trodden yard.</summary>
    Soft,
}
