using System.CommandLine;
using Tuckaway.Art.Levels;

namespace Tuckaway.Bake.Levels;

/// <summary>The arguments with which a command is told which levels to draw, and where to.</summary>
internal sealed class LevelSelection
{
    private readonly Argument<DirectoryInfo> folder = new("folder") { Description = "Where the pictures go." };

    private readonly Argument<string[]> names = new("levels")
    {
        Description = "Names of levels, or their beginnings: a place selects all its levels. Default: every level.",
    };

    private readonly Option<string> content = new("--content")
    {
        Description = "The folder of game data.",
        DefaultValueFactory = _ => "content",
    };

    /// <summary>Makes the command run <paramref name="draw"/> on the levels and the folder that its user gives.</summary>
    public Command Bind(Command command, Action<ParseResult, IReadOnlyList<LevelEntry>, DirectoryInfo> draw)
    {
        command.Add(folder);
        command.Add(names);
        command.Add(content);
        command.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(names) ?? [];
            var levels = LevelTable.Read(parsed.GetRequiredValue(content))
                .Where(entry => wanted.Length == 0 || wanted.Any(name => entry.Name.StartsWith(name, StringComparison.Ordinal)))
                .ToList();
            if (levels.Count == 0)
            {
                Console.Error.WriteLine("No level has such a name.");
                return 1;
            }

            parsed.GetRequiredValue(folder).Create();
            draw(parsed, levels, parsed.GetRequiredValue(folder));
            return 0;
        });
        return command;
    }
}
