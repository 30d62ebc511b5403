namespace Tuckaway.Art.Levels;

/// <summary>A location, as far as its picture goes.</summary>
public sealed record LevelEntry(string Name, bool HasBadge, LevelRecipe Recipe);
