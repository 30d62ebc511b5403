/*
 * The base of the engine's tests: it runs an engine without a display and helps to build scenes in
 * it. xUnit makes a new object of a test class for each test, so no scene or list of calls passes
 * from one test to the next, and Dispose ends the engine afterwards.
 */
namespace Tuckaway.Engine.Tests;

/// <summary>A running engine on a 1000 x 1000 screen with one canvas whose units are pixels.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Host has its initializer and so exists before this body runs.
    /// </summary>
    protected EngineTest() => Ui = Host.Add(Make(new Canvas { Matches = Axis.Horizontal, ReferenceLength = 1000 }));

    protected HeadlessHost Host { get; } = new(new HeadlessOptions { ScreenSize = new Vector2(1000) });

    protected SceneObject Ui { get; }

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Make(params Component[] components)
    {
        var node = new SceneObject();
        Array.ForEach(components, component => node.Add(component));
        return node;
    }

    /// <summary>A rectangle placed from its parent's lower left corner.</summary>
    protected static SceneObject Box(SceneObject parent, float x, float y, float width, float height, params Component[] components)
    {
        var box = Make(components);
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.Zero;
        box.AnchoredPosition = new Vector2(x, y);
        box.SizeDelta = new Vector2(width, height);
        box.SetParent(parent);
        return box;
    }

    /// <summary>
    /// Empties the list, so what it returns has happened since the last call.
    /// </summary>
    protected string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }
}
