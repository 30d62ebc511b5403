namespace Tuckaway.Art.Coloring;

/// <summary>What an animal's eyes say.</summary>
internal enum Mood
{
    Awake,
    Happy,
    Asleep,
}
