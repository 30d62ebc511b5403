namespace Tuckaway.Bake.Tests;

/// <summary>An empty folder that lasts as long as a test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public DirectoryInfo Root { get; } = Directory.CreateTempSubdirectory("tuckaway-bake-");

    public string PathOf(string name) => Path.Combine(Root.FullName, name);

    public void Dispose() => Root.Delete(recursive: true);
}
