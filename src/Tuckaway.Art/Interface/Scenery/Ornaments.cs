using Tuckaway.Art.Findables;

namespace Tuckaway.Art.Interface.Scenery;

/// <summary>Borrows the game's icons and findable things as ornaments for a picture.</summary>
internal static class Ornaments
{
    public static void Symbol(this Pen pen, Action<Pen> draw, double x, double y, double scale, double turn = 0)
    {
        using (pen.At(x, y, scale, turn))
            draw(pen);
    }

    /// <summary>The findable of this id, placed by its foot.</summary>
    public static void Thing(this Pen pen, string id, double x, double y, double scale, double turn = 0)
    {
        var thing = FindableLibrary.All.FirstOrDefault(findable => findable.Id == id)
            ?? throw new ArgumentException($"No findable is called '{id}'.", nameof(id));
        pen.Symbol(thing.Draw, x, y, scale, turn);
    }
}
