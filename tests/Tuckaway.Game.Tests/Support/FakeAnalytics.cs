/*
 * Records what the game reports to two analytics services, in the order of the calls, so that
 * tests can read it back. Product events arrive as JSON text and are kept parsed, while Firebase
 * events keep their name and value pairs.
 */
using System.Text.Json.Nodes;

namespace Tuckaway.Game.Tests.Support;

/// <summary>Both analytics services, which keep what they are told.</summary>
public sealed class FakeAnalytics : IProductAnalytics, IFirebaseAnalytics
{
    public ProductAnalyticsConfiguration? Configuration { get; private set; }

    public DependencyStatus FirebaseStatus { get; set; }

    public List<(string Name, JsonObject Parameters)> Events { get; } = [];

    public List<(string Name, IReadOnlyList<(string Name, object Value)> Parameters)> FirebaseEvents { get; } = [];

    public object? DefaultApp => this;

    /// <summary>The parameters of every product event of that name, oldest first.</summary>
    public List<JsonObject> Named(string name) => [.. Events.Where(sent => sent.Name == name).Select(sent => sent.Parameters)];

    public void Activate(ProductAnalyticsConfiguration configuration) => Configuration = configuration;

    /// <summary>
    /// Parsing here makes malformed JSON, or JSON that is not an object, throw inside the reporting
    /// call.
    /// </summary>
    public void ReportEvent(string name, string parametersJson) => Events.Add((name, JsonNode.Parse(parametersJson)!.AsObject()));

    public void SendEventBuffer()
    {
    }

    /// <summary>
    /// Answers before it returns, so a test must set FirebaseStatus beforehand.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> completed) => completed(FirebaseStatus);

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        FirebaseEvents.Add((name, parameters));
}
