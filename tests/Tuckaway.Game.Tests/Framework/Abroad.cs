/*
 * Switches the current culture and the TZ variable on construction and puts the remembered values
 * back on disposal, both through Move, so it belongs in a using statement.
 */
using System.Globalization;

namespace Tuckaway.Game.Tests.Framework;

/// <summary>Another culture and, where the system takes it from the environment, another time zone.</summary>
internal sealed class Abroad : IDisposable
{
    private readonly CultureInfo homeCulture = CultureInfo.CurrentCulture;
    private readonly string? homeZone = Environment.GetEnvironmentVariable("TZ");

    public Abroad(string culture, string zone)
    {
        Move(new CultureInfo(culture), zone);
        Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
        Assert.True(!OperatingSystem.IsLinux() || TimeZoneInfo.Local.BaseUtcOffset != TimeSpan.Zero, "The zone did not change.");
    }

    public void Dispose() => Move(homeCulture, homeZone);

    private static void Move(CultureInfo culture, string? zone)
    {
        CultureInfo.CurrentCulture = culture;
        Environment.SetEnvironmentVariable("TZ", zone);
        // .NET caches the local time zone, so without this the changed variable would go
        // unnoticed.
        TimeZoneInfo.ClearCachedData();
    }
}
