/*
 * Loads the font assembly from the packages folder beside the tool, opens its embedded resource as
 * a ResourceArchive and copies the two listed fonts into the output folder. The content folder
 * plays no part.
 */
using System.Reflection;

namespace Tuckaway.Bake.Fonts;

/// <summary>Takes the game's two weights of Inter out of the package that carries them.</summary>
public sealed class FontStep : IBakeStep
{
    private const string ArchiveResource = "!AvaloniaResources";

    private static readonly string[] FontFiles = ["Inter-Bold.ttf", "Inter-SemiBold.ttf"];

    public string Name => "fonts";

    public void Run(DirectoryInfo content, DirectoryInfo output)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "packages", "Avalonia.Fonts.Inter.dll"));
        // InvalidDataException is among the errors that the bake command reports under the step's
        // name. The stream must stay open until the last Read below.
        using var resource = package.GetManifestResourceStream(ArchiveResource)
            ?? throw new InvalidDataException($"The font package has no resource named {ArchiveResource}.");

        var archive = new ResourceArchive(resource);
        foreach (var name in FontFiles)
        {
            File.WriteAllBytes(Path.Combine(output.FullName, name), archive.Read(name));
        }
    }
}
