namespace Tuckaway.Game.GameServiceSystems.Analytics;

/// <summary>Words lists of objects for analytics.</summary>
public static class AnalyticsHelper
{
    public static string GetRemainingItemsIds(IEnumerable<string> ids) => string.Join('/', ids);
}
