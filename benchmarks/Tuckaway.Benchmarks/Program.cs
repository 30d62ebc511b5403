using Tuckaway.Benchmarks.Scenarios;

// Prints the game's frame costs, load times and memory on the CPU renderer at 810 x 1080, each beside its target.
var rounds = args is ["--rounds", var count] ? int.Parse(count, System.Globalization.CultureInfo.InvariantCulture) : 3;
var report = new Report();
Console.Error.WriteLine("A level...");
LevelFrames.Measure(report, rounds);
report.Print(Console.Out);
