using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tuckaway.Engine.Audio;

/// <summary>A sound: 16-bit samples at 44.1 kHz, mono or stereo. A short one is held in memory, music is streamed.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const int LongestHeldFrames = 5 * SampleRate;

    private readonly short[]? samples;
    private readonly SafeFileHandle? file;
    private readonly long fileOffset;

    /// <summary>Makes a clip of samples whose channels are interleaved.</summary>
    public AudioClip(string name, short[] samples, int channels = 1)
        : this(name, channels, samples.Length / channels) => this.samples = samples;

    private AudioClip(string name, WaveHeader header, SafeFileHandle file)
        : this(name, header.Channels, header.Frames)
    {
        this.file = file;
        fileOffset = header.DataOffset;
    }

    private AudioClip(string name, int channels, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        Name = name;
        Channels = channels;
        Frames = frames;
    }

    public string Name { get; }

    /// <summary>The length in seconds, at a pitch of 1.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Channels { get; }

    internal int Frames { get; }

    /// <summary>Loads a WAV file as a clip named after it.</summary>
    /// <exception cref="InvalidDataException">The file is not a whole WAV file of our format.</exception>
    public static AudioClip Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        using var stream = File.OpenRead(path);
        var header = WaveHeader.Read(stream, path);
        if (header.Frames > LongestHeldFrames)
        {
            return new AudioClip(name, header, File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete));
        }

        var samples = new short[header.Frames * header.Channels];
        stream.Position = header.DataOffset;
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioClip(name, samples, header.Channels);
    }

    /// <summary>Copies samples from any frame on. Beyond its ends a clip is silence or, in a loop, itself again.</summary>
    internal void Read(long firstFrame, Span<short> destination, bool loop)
    {
        while (!destination.IsEmpty)
        {
            var frame = loop ? (firstFrame % Frames + Frames) % Frames : firstFrame;
            var frames = destination.Length / Channels;
            if (frame < Frames)
            {
                frames = (int)Math.Min(frames, frame < 0 ? -frame : Frames - frame);
            }

            var part = destination[..(frames * Channels)];
            if (frame < 0 || frame >= Frames)
            {
                part.Clear();
            }
            else if (samples is not null)
            {
                samples.AsSpan((int)frame * Channels, part.Length).CopyTo(part);
            }
            else
            {
                ReadFromFile(frame, MemoryMarshal.AsBytes(part));
            }

            firstFrame += frames;
            destination = destination[part.Length..];
        }
    }

    private void ReadFromFile(long frame, Span<byte> destination)
    {
        try
        {
            var read = RandomAccess.Read(file!, destination, fileOffset + frame * Channels * sizeof(short));
            destination[read..].Clear();
        }
        catch (IOException)
        {
            // This is the device's thread, where a drive that went away must cost the music and not the game.
            destination.Clear();
        }
    }
}
