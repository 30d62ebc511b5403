namespace Tuckaway.Art.Planning;

/// <summary>What decides a prop's shadow and how much room it asks for on the screen.</summary>
public enum PropKind
{
    /// <summary>Casts a shadow the shape of its footprint, and objects may hide around it.</summary>
    Thing,

    /// <summary>Casts a long shadow.</summary>
    Building,

    /// <summary>A crown as wide as its reach over a narrow trunk.</summary>
    Tree,

    /// <summary>Brings its own shadows, and its faces are kept clear.</summary>
    People,

    /// <summary>Casts no shadow: boats, rugs, vegetable beds.</summary>
    Flat,

    /// <summary>Hangs in the air and takes no ground.</summary>
    Overhead,
}
