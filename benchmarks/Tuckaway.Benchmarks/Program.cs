using System.Globalization;
using Tuckaway.Benchmarks.Scenarios;
using Tuckaway.Desktop.Launching;

// Prints the game's frame costs, load times and memory on the CPU renderer at 810 x 1080, each beside its target.
//   --rounds N           rounds of each frame measurement (default 3)
//   --only PART[,PART]   level, lobby, loads, memory
//   --write-saves DIR    writes the saves of a player who returns to a level, for real-window.sh
if (args is ["--write-saves", var folder])
{
    Directory.CreateDirectory(folder);
    Saves.Progress(LevelFrames.Mission, inMission: true).WriteTo(new DataFolder(folder));
    return;
}

var rounds = Option("--rounds") is { } count ? int.Parse(count, CultureInfo.InvariantCulture) : 3;
var parts = Option("--only")?.Split(',') ?? ["level", "lobby", "loads", "memory"];
NativeHeap.Settle();
var report = new Report();
Part("level", "A level: its picture alone, panned, still, with flights, and won", () => LevelFrames.Measure(report, rounds));
Part("lobby", "The lobby", () => LobbyFrames.Measure(report, rounds));
Part("loads", "Levels loaded from the lobby", () => LevelLoads.Measure(report, levels: 5));
Part("memory", "200 scene loads", () => SceneLoads.Measure(report));
Console.Error.WriteLine($"{Environment.ProcessorCount} cores, load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}.");
report.Print(Console.Out);

string? Option(string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();

void Part(string name, string title, Action measure)
{
    if (parts.Contains(name))
    {
        Console.Error.WriteLine($"{title}...");
        measure();
    }
}
