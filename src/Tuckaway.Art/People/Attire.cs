namespace Tuckaway.Art.People;

/// <summary>Draws something worn by a figure that faces right.</summary>
public delegate void Attire(Pen pen, Looks wearer);
