/*
 * Declares three options, parses the arguments and either starts the game through the given play
 * function or reports one complaint. The custom parsers do not throw on bad input: they add an
 * error to the argument and return a filler value. Run looks at the errors before it invokes
 * anything, so those filler values do not reach play. The returned number is the exit code from
 * either path.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tuckaway.Desktop.Launching;

/// <summary>Turns the program's arguments into <see cref="Options"/>, or answers them itself.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Both limits are inclusive and apply to each side.
    /// </summary>
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var size = new Option<(int, int)?>("--size")
        {
            Description = "Window size, portrait, scaled down if the display has no room for it. " +
                          "Default 3:4, as tall as fits the display; 540x960 gives the phone layout.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var dataDirectory = new Option<string?>("--data-dir")
        {
            Description = "Where progress lives. Default: Tuckaway in your application-data folder.",
            HelpName = "DIR",
            CustomParser = ParseDirectory,
        };
        var renderer = new Option<RendererChoice>("--renderer")
        {
            Description = "What draws the game. Default: auto, which is OpenGL where a hardware driver exists.",
            HelpName = "auto|gl|software",
            CustomParser = ParseRenderer,
        };

        var command = new RootCommand("Tuckaway, a hidden-object game.") { size, dataDirectory, renderer };
        // Only stored here; it runs from Invoke at the end, once parsing has left no errors. A
        // missing size stays null, a missing folder becomes the default, and a missing renderer is
        // the enum's zero value.
        command.SetAction(given => play(
            new Options(given.GetValue(size), given.GetValue(dataDirectory) ?? DefaultDirectory(), given.GetValue(renderer))));

        // A word left over after an option whose value was forgotten says less than that option's own complaint.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The folder is settled before the errors are looked at, so ExitCode has one even when the
        // command line is bad. An absent option or one with a complaint gives the default folder.
        var named = parsed.GetResult(dataDirectory);
        ExitCode.DataDirectory =
            (named is null || named.Errors.Any() ? null : named.GetValueOrDefault<string?>()) ?? DefaultDirectory();
        // Complaints tied to an option sort first, and since OrderBy is stable, the earliest of
        // them is the one shown. The rest are dropped.
        return parsed.Errors.OrderBy(error => error.SymbolResult is OptionResult ? 0 : 1).FirstOrDefault() is { } error
            ? ExitCode.Report(ExitCode.BadOption, $"{error.Message} See tuckaway --help.")
            : parsed.Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. With the check, a
    /// missing folder would give an empty path, and Combine would then yield a folder relative to
    /// the working directory.
    /// </summary>
    private static string DefaultDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tuckaway");

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (ValueOf(argument) is not { } text)
        {
            return null;
        }

        // Exactly two parts of plain digits pass. NumberStyles.None refuses signs and spaces, and
        // a number too large for int fails as well, so "1x2x3", "+5x9" and "540 x960" all get the
        // same complaint.
        if (text.Split('x', 'X') is not [var left, var right]
            || !int.TryParse(left, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(right, NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            argument.AddError($"--size takes a width and a height such as 540x960, and '{text}' is not a width and a height.");
            return null;
        }

        if (SizeFault(width, height, text) is { } fault)
        {
            argument.AddError(fault);
            return null;
        }

        return (width, height);
    }

    /// <summary>
    /// Checks run in order and the first fault wins: 50x9000 is called too small, 600x600 square
    /// and 960x540 wider than tall. Null means the size is acceptable.
    /// </summary>
    private static string? SizeFault(int width, int height, string text) => Math.Min(width, height) < SmallestSide
        ? $"--size takes sides from {SmallestSide} to {LargestSide}, and {Math.Min(width, height)} is too small."
        : Math.Max(width, height) > LargestSide
            ? $"--size takes sides from {SmallestSide} to {LargestSide}, and {Math.Max(width, height)} is too large."
            : width >= height
                ? $"--size takes a portrait size, taller than wide, such as 540x960, and '{text}' is " +
                  (width == height ? "square." : "wider than tall.")
                : null;

    private static string? ParseDirectory(ArgumentResult argument)
    {
        var text = ValueOf(argument);
        // Null already carries a complaint from ValueOf, so it gets no second one. Blank text is
        // still returned, but its error makes Run use the default folder.
        if (text is not null && string.IsNullOrWhiteSpace(text))
        {
            argument.AddError("--data-dir takes a folder.");
        }

        return text;
    }

    /// <summary>The option's value, or null with a complaint when the next option stands in its place.</summary>
    /// <remarks>Without this, a forgotten value would take the next option's name, and the word after that be blamed.</remarks>
    private static string? ValueOf(ArgumentResult argument)
    {
        // Needs at least one token, which an arity of exactly one ensures. The cast below holds
        // because only option parsers call this method.
        var text = argument.Tokens[0].Value;
        // A single dash passes and is left to the caller to judge. A folder whose name begins with
        // two dashes must be written with a path before it, such as ./--saves.
        if (!text.StartsWith("--", StringComparison.Ordinal))
        {
            return text;
        }

        argument.AddError($"{((OptionResult)argument.Parent!).Option.Name} has no value: '{text}' is the next option.");
        return null;
    }

    private static RendererChoice ParseRenderer(ArgumentResult argument)
    {
        if (ValueOf(argument) is not { } text)
        {
            return RendererChoice.Auto;
        }

        // Compares names only, so a number is refused where Enum.TryParse would take it. A new
        // enum member is accepted at once, but the help text and the message below list the names
        // by hand.
        foreach (var choice in Enum.GetValues<RendererChoice>())
        {
            if (text.Equals(choice.ToString(), StringComparison.OrdinalIgnoreCase))
            {
                return choice;
            }
        }

        argument.AddError($"--renderer takes auto, gl or software, not '{text}'.");
        return RendererChoice.Auto;
    }
}
