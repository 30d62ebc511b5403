using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tuckaway.Desktop.Launching;

/// <summary>Turns the program's arguments into <see cref="Options"/>, or answers them itself.</summary>
internal static class CommandLine
{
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
        command.SetAction(given => play(
            new Options(given.GetValue(size), given.GetValue(dataDirectory) ?? DefaultDirectory(), given.GetValue(renderer))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return parsed.Errors is [var error, ..]
            ? ExitCode.Report(ExitCode.BadOption, $"{error.Message} See tuckaway --help.")
            : parsed.Invoke();
    }

    private static string DefaultDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tuckaway");

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var left, var right]
            && Side(left) is { } width && Side(right) is { } height && width < height)
        {
            return (width, height);
        }

        argument.AddError(
            $"--size takes a portrait size such as 540x960, from {SmallestSide} to {LargestSide} a side, not '{text}'.");
        return null;
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;

    private static string? ParseDirectory(ArgumentResult argument)
    {
        // Without this, a forgotten value would make a folder named after the next option.
        var text = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal))
        {
            argument.AddError("--data-dir takes a folder.");
        }

        return text;
    }

    private static RendererChoice ParseRenderer(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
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
