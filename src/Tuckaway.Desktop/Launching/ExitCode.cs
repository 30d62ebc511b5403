namespace Tuckaway.Desktop.Launching;

/// <summary>What the process ends with.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOption = 2;

    /// <summary>Says in one plain line on standard error why the program ends.</summary>
    public static int Report(int code, string reason)
    {
        Console.Error.WriteLine($"tuckaway: {reason.ReplaceLineEndings(" ")}");
        return code;
    }
}
