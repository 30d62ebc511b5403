/*
 * Reads the index once, in the constructor, and keeps a position and a size for each file name;
 * Read then seeks to the bytes on demand. The caller owns the stream, which must be seekable and
 * stay open as long as Read is used.
 */
using System.Text;

namespace Tuckaway.Bake.Fonts;

/// <summary>The files packed into the font package's one resource: an index of paths, followed by their bytes.</summary>
public sealed class ResourceArchive
{
    private readonly Stream stream;
    private readonly Dictionary<string, (long Position, int Size)> files = [];

    public ResourceArchive(Stream stream)
    {
        this.stream = stream;
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        // The first number is the index's length without its own four bytes, and file offsets
        // count from the index's end: length 100 puts offset 0 at position 104.
        long indexEnd = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The format's version.
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var name = Path.GetFileName(reader.ReadString());
            // The offset comes before the size in the stream, so the order of these two reads
            // matters. Of two paths with the same file name, the later one wins.
            files[name] = (indexEnd + reader.ReadInt32(), reader.ReadInt32());
        }
    }

    public byte[] Read(string fileName)
    {
        if (!files.TryGetValue(fileName, out var file))
        {
            throw new InvalidDataException($"The font package holds no {fileName}.");
        }

        var bytes = new byte[file.Size];
        stream.Position = file.Position;
        stream.ReadExactly(bytes);
        return bytes;
    }
}
