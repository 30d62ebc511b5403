/*
 * Builds the command whose action picks steps by name and runs them one after another, each
 * through one shared BakedFolder. Create only wires up the options; Run does the work when the
 * command is invoked and turns the outcome into the exit code. The first step that fails on its
 * files or data ends the run with 1, while the steps baked before it keep their results.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tuckaway.Bake;

/// <summary>The <c>bake</c> command: runs all the steps, or the named ones.</summary>
public static class BakeCommand
{
    public static Command Create(IReadOnlyList<IBakeStep> steps)
    {
        var content = new Option<DirectoryInfo>("--content") { Description = "The folder of game data.", Required = true };
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to bake into.", Required = true };
        var only = new Option<string[]>("--step") { Description = "A step to run; may be repeated. Default: all of them." };
        only.AcceptOnlyFromAmong([.. steps.Select(step => step.Name)]);

        var command = new Command("bake", "Bakes each step into its own folder.") { content, output, only };
        command.SetAction(arguments =>
        {
            var names = arguments.GetValue(only) ?? [];
            // With no --step given, names is empty and each step passes. Filtering the list keeps
            // its order, whatever the order of the options, and a name given twice still runs its
            // step once.
            var chosen = steps.Where(step => names.Length == 0 || names.Contains(step.Name));
            return Run(chosen, arguments.GetRequiredValue(content), new BakedFolder(arguments.GetRequiredValue(output)));
        });
        return command;
    }

    private static int Run(IEnumerable<IBakeStep> steps, DirectoryInfo content, BakedFolder baked)
    {
        foreach (var step in steps)
        {
            var watch = Stopwatch.StartNew();
            // Exceptions outside the filter below are not turned into a build error; they leave
            // Run.
            try
            {
                baked.Bake(step, content);
            }
            catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                // In this form the build shows it as an error of its own.
                Console.Error.WriteLine($"bake : error : {step.Name}: {error.Message}");
                return 1;
            }

            Console.WriteLine(FormattableString.Invariant($"Baked {step.Name} in {watch.Elapsed.TotalSeconds:0.0} s"));
        }

        return 0;
    }
}
