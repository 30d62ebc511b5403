using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Tuckaway.Engine.Storage;

/// <summary>Reads and writes the one JSON object that a stored file consists of.</summary>
internal static class JsonFile
{
    /// <exception cref="JsonException">The bytes are anything else.</exception>
    public static JsonDocument ParseObject(ReadOnlyMemory<byte> bytes)
    {
        if (!Utf8.IsValid(bytes.Span))
        {
            throw new JsonException("It is not text.");
        }

        if (bytes.Span.StartsWith(Encoding.UTF8.Preamble))
        {
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        }

        var document = JsonDocument.Parse(bytes);
        try
        {
            // Names are unescaped only when asked for, and that can fail too.
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                _ = entry.Name;
            }

            return document;
        }
        catch (InvalidOperationException failure)
        {
            document.Dispose();
            throw new JsonException("It is not a JSON object.", failure);
        }
    }

    public static byte[] WriteObject(Action<Utf8JsonWriter> writeEntries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            writer.WriteStartObject();
            writeEntries(writer);
            writer.WriteEndObject();
        }

        return [.. buffer.WrittenSpan, (byte)'\n'];
    }
}
