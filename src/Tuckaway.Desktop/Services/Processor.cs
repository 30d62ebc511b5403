/*
 * Describe picks one source per system: the registry on Windows, sysctl on macOS and /proc/cpuinfo
 * elsewhere. Each branch turns a missing entry into an empty name or a speed of 0, and the one
 * catch does the same for I/O and access failures.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32;

namespace Tuckaway.Desktop.Services;

/// <summary>The processor's name and speed, from where each system keeps them: empty and 0 where it does not.</summary>
internal readonly partial record struct Processor(string Name, int Megahertz)
{
    public static Processor Describe()
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                using var key = Registry.LocalMachine.OpenSubKey(@"HARDWARE\DESCRIPTION\System\CentralProcessor\0");
                return new Processor($"{key?.GetValue("ProcessorNameString")}".Trim(), key?.GetValue("~MHz") as int? ?? 0);
            }

            return OperatingSystem.IsMacOS() ? FromSysctl() : FromCpuInfo();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new Processor("", 0);
        }
    }

    private static Processor FromCpuInfo()
    {
        // The blank line ends the first core's block, so reading stops there. Splitting in two at
        // most keeps a value that contains a colon, and a lookup gives an empty sequence for an
        // absent key where a dictionary would throw.
        var firstCore = File.ReadLines("/proc/cpuinfo").TakeWhile(line => line != "")
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .ToLookup(parts => parts[0], parts => parts[^1]);
        return new Processor(
            firstCore["model name"].FirstOrDefault(""),
            float.TryParse(firstCore["cpu MHz"].FirstOrDefault(), CultureInfo.InvariantCulture, out var speed) ? (int)speed : 0);
    }

    /// <summary>
    /// The speed is the buffer's first eight bytes, in hertz: 2,400,000,000 gives 2400. The name's
    /// unused bytes are zeros, trimmed off.
    /// </summary>
    private static Processor FromSysctl() => new(
        Encoding.UTF8.GetString(Sysctl("machdep.cpu.brand_string")).TrimEnd('\0'),
        (int)(BitConverter.ToInt64(Sysctl("hw.cpufrequency")) / 1_000_000));

    // A name that the system does not know leaves the zeros as they are.
    private static byte[] Sysctl(string name)
    {
        var value = new byte[256];
        var length = (nuint)value.Length;
        _ = SysctlByName(name, value, ref length, 0, 0);
        return value;
    }

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SysctlByName(string name, [Out] byte[] value, ref nuint length, nint newValue, nuint newLength);
}
