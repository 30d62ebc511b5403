using System.Globalization;
using Tuckaway.Benchmarks.Scenarios;
using Tuckaway.Desktop.Launching;

// Prints the game's frame costs, load times and memory on the CPU renderer at 810 x 1080, each beside its target.
if (args is ["--write-saves", var folder])
{
    // For the figures of the real program: a player past the tutorial, who returns to a level.
    Directory.CreateDirectory(folder);
    Saves.Progress(LevelFrames.Mission, inMission: true).WriteTo(new DataFolder(folder));
    return;
}

var rounds = args is ["--rounds", var count] ? int.Parse(count, CultureInfo.InvariantCulture) : 3;
NativeHeap.ShareAmongThreads();
var report = new Report();
Console.Error.WriteLine("A level: its picture alone, panned, still, with flights, and won...");
LevelFrames.Measure(report, rounds);
Console.Error.WriteLine("The lobby...");
LobbyFrames.Measure(report, rounds);
Console.Error.WriteLine("Levels loaded from the lobby...");
LevelLoads.Measure(report, levels: 5);
Console.Error.WriteLine("200 scene loads...");
SceneLoads.Measure(report);
Console.Error.WriteLine($"{Environment.ProcessorCount} cores, load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}.");
report.Print(Console.Out);
