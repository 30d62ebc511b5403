using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tuckaway.Desktop.Logging;
using Tuckaway.Engine.Platform;

namespace Tuckaway.Desktop.Services;

/// <summary>Both analytics services: each event is a line of analytics.jsonl, and nothing leaves the machine.</summary>
internal sealed class LocalAnalytics(string folder) : IProductAnalytics, IFirebaseAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly RollingFile file = new(Path.Combine(folder, FileName));

    public object DefaultApp => this;

    public void Activate(ProductAnalyticsConfiguration configuration)
    {
        // A file needs neither a key nor a session.
    }

    public void ReportEvent(string name, string parametersJson) => Write("product", name, JsonNode.Parse(parametersJson));

    public void SendEventBuffer()
    {
        // Each line is written at once.
    }

    public void CheckDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = JsonSerializer.SerializeToNode(parameter.Value);
        }

        Write("firebase", name, values);
    }

    public void Dispose() => file.Dispose();

    // An event that the disk does not take is lost; the game goes on without it.
    private void Write(string outlet, string name, JsonNode? parameters) =>
        _ = file.Write(new JsonObject { ["outlet"] = outlet, ["name"] = name, ["parameters"] = parameters }.ToJsonString(Readable));
}
