namespace Tuckaway.Engine.Audio;

/// <summary>Named groups of sounds, each with its volume exposed as a parameter in decibels.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below a group is silent.</summary>
    public const float SilenceDecibels = -80;

    private readonly AudioMixerGroup[] groups;

    public AudioMixer(params IEnumerable<(string Name, string VolumeParameter)> groups) =>
        this.groups = [.. groups.Select(group => new AudioMixerGroup(this, group.Name, group.VolumeParameter))];

    /// <summary>The first group whose name contains the given one, if any.</summary>
    public AudioMixerGroup? FindGroup(string name)
    {
        // A loop rather than a predicate, which would capture the name: each sound played looks up its group.
        foreach (var group in groups)
        {
            if (group.Name.Contains(name, StringComparison.Ordinal))
            {
                return group;
            }
        }

        return null;
    }

    public float GetDecibels(string parameter) => Exposing(parameter).Decibels;

    public void SetDecibels(string parameter, float decibels) => Exposing(parameter).Decibels = decibels;

    private AudioMixerGroup Exposing(string parameter) =>
        Array.Find(groups, group => group.VolumeParameter == parameter)
        ?? throw new ArgumentException($"The mixer exposes no \"{parameter}\".", nameof(parameter));
}
