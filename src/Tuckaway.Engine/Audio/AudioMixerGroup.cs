/*
 * Turns a level set in decibels into the linear factor by which each channel routed here scales
 * its volume while mixing.
 */
namespace Tuckaway.Engine.Audio;

/// <summary>A volume shared by all the sounds routed into it.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>
    /// Matches the initial 0 decibels; volatile because the mixing thread reads it.
    /// </summary>
    private volatile float gain = 1;

    internal AudioMixerGroup(AudioMixer mixer, string name, string volumeParameter)
    {
        Mixer = mixer;
        Name = name;
        VolumeParameter = volumeParameter;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    internal string VolumeParameter { get; }

    internal float Gain => gain;

    internal float Decibels
    {
        get;
        set
        {
            field = value;
            // 20 decibels down is a tenth: -20 gives 0.1, but -80 gives exactly 0, not 0.0001.
            gain = value > AudioMixer.SilenceDecibels ? MathF.Pow(10, value / 20) : 0;
        }
    }
}
