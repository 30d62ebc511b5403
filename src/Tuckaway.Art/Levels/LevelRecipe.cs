using System.Text.Json.Serialization;

namespace Tuckaway.Art.Levels;

/// <summary>All that decides how a level looks. The same recipe always gives the same level.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record LevelRecipe
{
    [JsonPropertyName("place")]
    [JsonConverter(typeof(JsonStringEnumConverter<PlaceKind>))]
    public required PlaceKind Place { get; init; }

    /// <summary>Which pairing of the place's layouts and landmarks it has, counted from 0.</summary>
    [JsonPropertyName("plan")]
    public required int Plan { get; init; }

    /// <summary>Decides the districts and every detail.</summary>
    [JsonPropertyName("seed")]
    public required int Seed { get; init; }

    [JsonPropertyName("mirrored")]
    public bool Mirrored { get; init; }

    [JsonPropertyName("dusk")]
    public bool Dusk { get; init; }

    /// <summary>From 0, with large objects in plain view, to 1, with small ones half hidden among their own colours.</summary>
    [JsonPropertyName("difficulty")]
    public double Difficulty { get; init; }

    /// <summary>The id of the coloring kind that it hides, in line art; null for a classic level.</summary>
    [JsonPropertyName("coloring")]
    public string? Coloring { get; init; }

    /// <summary>Its first object is large, plain and far to the right, so that the tutorial's sweep shows the picture.</summary>
    [JsonPropertyName("tutorial")]
    public bool Tutorial { get; init; }
}
