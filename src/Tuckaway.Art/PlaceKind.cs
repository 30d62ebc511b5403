namespace Tuckaway.Art;

/// <summary>The places that levels are set in.</summary>
public enum PlaceKind
{
    Harbour,
    Farm,
    Snow,
    Funfair,
    Bazaar,
    Castle,
}
