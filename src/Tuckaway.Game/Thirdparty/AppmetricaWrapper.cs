/*
 * Serializes an event's parameters once, reports them, and writes the same JSON to the log. The
 * buffer is sent only on request, and after the report, so that it can include this event.
 */
using System.Text.Json;

namespace Tuckaway.Game.Thirdparty;

/// <summary>Hands an event to the product-analytics service, its parameters as a JSON object in their order.</summary>
public sealed class AppmetricaWrapper(IProductAnalytics service)
{
    private readonly bool showLogs = true;

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> parameters, bool sendEventBuffer)
    {
        var json = JsonSerializer.Serialize(parameters);
        service.ReportEvent(eventName, json);
        if (sendEventBuffer)
        {
            service.SendEventBuffer();
        }

        if (showLogs)
        {
            // Invariant formatting keeps numbers alike on every device: 1.5 stays "1.5" where the
            // local culture would write a comma.
            var text = string.Concat(parameters.Select(pair => FormattableString.Invariant($"{pair.Key}:{pair.Value} \n")));
            Log.Info("<color=purple>AppMetrica</color>");
            Log.Info($"{eventName} \n {text}");
            Log.Info($"json:{json}");
        }
    }
}
