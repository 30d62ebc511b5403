/*
 * Encodes an image at one fixed quality and writes it into a folder that must already exist,
 * replacing any file of that name.
 */
using SkiaSharp;

namespace Tuckaway.Bake.Levels;

/// <summary>Writes pictures as JPEG files.</summary>
internal static class Jpeg
{
    private const int Quality = 88;

    public static void Write(SKImage image, DirectoryInfo folder, string name)
    {
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        using var file = File.Create(Path.Combine(folder.FullName, $"{name}.jpg"));
        data.SaveTo(file);
    }
}
