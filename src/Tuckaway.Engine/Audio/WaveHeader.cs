/*
 * Finds the samples in a WAV stream without reading them. Read checks the 12-byte start, then hops
 * from chunk to chunk until a data chunk follows a format chunk that ReadChannels accepts. The
 * stream must be seekable, since its position and length steer the walk, and it stays open for the
 * caller.
 */
using System.Text;

namespace Tuckaway.Engine.Audio;

/// <summary>Where the samples of a WAV file are.</summary>
internal readonly record struct WaveHeader(int Channels, int Frames, long DataOffset)
{
    private const int PcmFormat = 1;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    public static WaveHeader Read(Stream stream, string path)
    {
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        if (reader.ReadBytes(12) is not { Length: 12 } start || !start.StartsWith("RIFF"u8) || !start.EndsWith("WAVE"u8))
        {
            throw new InvalidDataException($"{path} is not a WAV file.");
        }

        var channels = 0;
        while (stream.Position + ChunkHeaderSize <= stream.Length)
        {
            var tag = reader.ReadBytes(4);
            var size = reader.ReadUInt32();
            var offset = stream.Position;
            // The sum is a long, so even the largest 32-bit size can't wrap. A chunk that claims
            // more bytes than remain ends the search, and Read throws.
            if (offset + size > stream.Length)
            {
                break;
            }

            if (tag.SequenceEqual("fmt "u8) && size >= FormatSize)
            {
                channels = ReadChannels(reader, path);
            }
            else if (tag.SequenceEqual("data"u8) && channels > 0 && size >= channels * sizeof(short))
            {
                // Counts whole frames only: 10 bytes of 16-bit stereo give 10 / 4 = 2 frames, and
                // the last 2 bytes are ignored.
                return new WaveHeader(channels, (int)(size / (channels * sizeof(short))), offset);
            }

            // Chunks start on even bytes.
            stream.Position = offset + size + size % 2;
        }

        throw new InvalidDataException($"{path} is cut short or holds no sound.");
    }

    private static int ReadChannels(BinaryReader reader, string path)
    {
        int format = reader.ReadUInt16();
        int channels = reader.ReadUInt16();
        var sampleRate = reader.ReadInt32();
        reader.BaseStream.Position += sizeof(int) + sizeof(short); // bytes a second and a frame, which follow from the rest
        int bits = reader.ReadUInt16();
        return (format, channels, sampleRate, bits) is (PcmFormat, 1 or 2, AudioClip.SampleRate, 16)
            ? channels
            : throw new InvalidDataException($"{path} is not 16-bit mono or stereo at 44.1 kHz.");
    }
}
