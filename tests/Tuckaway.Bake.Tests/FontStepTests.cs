/*
 * Runs the font step in a scratch folder and opens each extracted file with Skia to check its
 * family and weight.
 */
using SkiaSharp;
using Tuckaway.Bake.Fonts;

namespace Tuckaway.Bake.Tests;

public sealed class FontStepTests
{
    [Theory]
    [InlineData("Inter-Bold.ttf", 700)]
    [InlineData("Inter-SemiBold.ttf", 600)]
    public void The_extracted_file_is_Inter_in_its_weight(string file, int weight)
    {
        using var folder = new ScratchFolder();

        // The content folder is empty here, so the step has to do without any input from it.
        new FontStep().Run(folder.Root, folder.Root);

        using var bytes = SKData.CreateCopy(File.ReadAllBytes(folder.PathOf(file)));
        using var typeface = SKTypeface.FromData(bytes);
        Assert.StartsWith("Inter", typeface.FamilyName);
        Assert.Equal(weight, typeface.FontWeight);
    }
}
