namespace Tuckaway.Art.Drawing;

/// <summary>A place where the scenery has room for a hidden object.</summary>
/// <param name="Position">Where the object's foot goes.</param>
/// <param name="Perch">What it would rest on.</param>
/// <param name="Depth">How many marks lie behind it; all later ones are in front.</param>
/// <param name="Room">The widest thing that can rest there and still look as if it did.</param>
internal readonly record struct Spot(SKPoint Position, Perch Perch, int Depth, float Room = float.PositiveInfinity);
