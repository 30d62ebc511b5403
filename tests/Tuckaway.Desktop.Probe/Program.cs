using Tuckaway.Desktop.Launching;
using Tuckaway.Desktop.Probe;
using Tuckaway.Headless;

const string sceneKey = "Probe";

// A test can name a file whose writes the disk refuses, as a folder without write permission would.
var refused = Environment.GetEnvironmentVariable("PROBE_REFUSES_WRITING");

// And it can have the probe log its standard error as the program does where no one may see it.
ExitCode.LogsStandardError |= Environment.GetEnvironmentVariable("PROBE_LOGS_STANDARD_ERROR") is not null;
return new Launcher(CreateCatalog, sceneKey, refused is null ? null : new RefusingDisk { OnlyOf = refused, Refuses = true })
    .Run(args);

static AssetCatalog CreateCatalog(string contentDirectory)
{
    var catalog = new AssetCatalog();
    catalog.AddScene(sceneKey, BuildScene);
    return catalog;
}

// Blue, with a red upper left quarter by which a test can tell how the picture lies in the window. Behind it lies a world that
// reaches past the screen on every side, as a level's picture does, where the wheel pinches.
static SceneObject BuildScene()
{
    var root = new SceneObject();
    var world = new SceneObject();
    world.Add(new Camera());
    world.Add(new Collider { Size = new Vector2(1000) });
    world.SetParent(root);

    var ui = new SceneObject();
    ui.Add(new Canvas { Matches = Axis.Horizontal, ReferenceLength = 1000 });
    ui.SetParent(root);
    var screen = Patch(ui, Vector2.Zero, Vector2.One, new Color(0, 0, 1));
    Patch(screen, new Vector2(0, 0.5f), new Vector2(0.5f, 1), new Color(1, 0, 0));
    screen.Add(new HitArea());
    screen.Add(new Reporter());
    screen.Add(new Orders());
    screen.Add(new SlowStart());
    return root;
}

static SceneObject Patch(SceneObject parent, Vector2 from, Vector2 to, Color color)
{
    var patch = new SceneObject { AnchorMin = from, AnchorMax = to, SizeDelta = Vector2.Zero };
    patch.Add(new Image { Color = color });
    patch.SetParent(parent);
    return patch;
}
