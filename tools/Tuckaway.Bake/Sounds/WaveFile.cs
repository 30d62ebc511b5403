/*
 * Derives every size in the header from the track's length and channel count up front, so the file
 * is written in one forward pass: header, then samples.
 */
using Tuckaway.Bake.Sounds.Synthesis;

namespace Tuckaway.Bake.Sounds;

/// <summary>Writes a track as a 16-bit PCM WAV file.</summary>
public static class WaveFile
{
    /// <summary>
    /// 4 bytes for "WAVE", 8 + 16 for the format chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    public static void Write(Track track, string path)
    {
        var frameBytes = track.Channels.Count * sizeof(short);
        var dataBytes = track.Length * frameBytes;

        using var writer = new BinaryWriter(new BufferedStream(File.Create(path), 1 << 16));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        writer.Write((short)track.Channels.Count);
        writer.Write(Track.SampleRate);
        // Bytes per second: 44100 * 4 = 176400 in stereo.
        writer.Write(Track.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < track.Length; i++)
        {
            for (var channel = 0; channel < track.Channels.Count; channel++)
            {
                // A sample of 1 becomes 32767; one that rounds beyond the range of a short throws
                // instead of wrapping round, and leaves a partial file behind.
                writer.Write(checked((short)MathF.Round(track.Channels[channel][i] * short.MaxValue)));
            }
        }
    }
}
