namespace Tuckaway.Art.People;

/// <summary>One person, as the dice made them.</summary>
public sealed record Looks
{
    public required bool IsChild { get; init; }

    public required bool IsWoman { get; init; }

    public required SKColor Skin { get; init; }

    public required SKColor Hair { get; init; }

    public required SKColor Cloth { get; init; }

    /// <summary>The second colour: of a hat, a scarf, a skirt.</summary>
    public required SKColor Accent { get; init; }

    public required SKColor Trousers { get; init; }

    public required Cut Cut { get; init; }

    public required bool HasShortSleeves { get; init; }

    /// <summary>1 for an average build.</summary>
    public required double Girth { get; init; }

    public required Attire Pattern { get; init; }

    public required Attire? Hat { get; init; }

    public required Attire? Neckwear { get; init; }

    /// <summary>Seen from behind, so that a hood or a scarf has no opening for the face.</summary>
    public bool IsTurnedAway { get; init; }

    /// <summary>A colour that shows on the cloth.</summary>
    public SKColor Contrast => Cloth == White ? Navy : White;
}
