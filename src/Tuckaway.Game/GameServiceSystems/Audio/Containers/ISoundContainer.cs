using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Game.GameServiceSystems.Audio.Containers;

/// <summary>The clips that a sound key stands for, and how the next of them is chosen.</summary>
public interface ISoundContainer
{
    string Key { get; }

    /// <summary>Seconds after a request during which further requests are dropped.</summary>
    float Delay { get; }

    IReadOnlyList<AudioClip> AudioClips { get; }

    /// <summary>Drawn anew at every read.</summary>
    float Volume { get; }

    /// <summary>Drawn anew at every read.</summary>
    float Pitch { get; }

    bool Randomize { get; }

    bool TryToGetNextSound([NotNullWhen(true)] out AudioClip? clip);
}
