using System.Text.Json.Nodes;
using Tuckaway.Art.Interface;
using Tuckaway.Templates;
using Tuckaway.Templates.Shell;
using Tuckaway.Templates.Theme;

namespace Tuckaway.Game.Tests.Support;

/// <summary>A copy of the game's data files for a test to change.</summary>
public sealed class EditedContent : IDisposable
{
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tuckaway-content-");

    public EditedContent()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content"), "*.json"))
        {
            File.Copy(file, PathOf(Path.GetFileName(file)));
        }
    }

    public string PathOf(string file = "") => Path.Combine(directory.FullName, file);

    /// <summary>Replaces the value of a field, such as "groups.0.tag", with a piece of JSON.</summary>
    public EditedContent Set(string file, string field, string json)
    {
        var root = JsonNode.Parse(File.ReadAllText(PathOf(file)))!;
        var steps = field.Split('.');
        var parent = steps[..^1].Aggregate(root, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!);
        parent[steps[^1]] = JsonNode.Parse(json);
        File.WriteAllText(PathOf(file), root.ToJsonString());
        return this;
    }

    public GlobalDataContainer Read() =>
        ContentReader.ReadData(PathOf(), name => Enum.TryParse<Icon>(name, out var icon) ? Sprites.Of(icon) : null);

    /// <summary>Has a game boot with this data in place of the authored.</summary>
    public void ReplaceIn(AssetCatalog catalog) => catalog.AddScene(TuckawayGame.FirstScene, () => BootScene.Create(Read()));

    public void Dispose() => directory.Delete(recursive: true);
}
