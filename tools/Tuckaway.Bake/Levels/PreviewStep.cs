using Tuckaway.Art.Levels;

namespace Tuckaway.Bake.Levels;

/// <summary>Draws the lobby's square picture of each location, as NAME.jpg.</summary>
internal sealed class PreviewStep : IBakeStep
{
    // The widest tile, a phone's at twice the usual size, shows 460 pixels of it: so the picture is never stretched.
    private const int Size = 480;

    public string Name => "previews";

    public void Run(DirectoryInfo content, DirectoryInfo output)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(LevelTable.Read(content.FullName), options, entry =>
        {
            using var preview = Level.Preview(entry.Recipe, Size);
            Jpeg.Write(preview, output, entry.Name);
        });
    }
}
