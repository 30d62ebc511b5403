/*
 * Runs small scene trees through a test host and checks which component callbacks arrive, and in
 * what order. Probes write "name.event" into a shared list, so calls from different objects form
 * one sequence. TakeCalls joins that list with spaces and starts it afresh, so an assertion covers
 * what happened since the previous one. Work that belongs to a frame happens when a test calls
 * Host.Step. ServiceScope and Service add the container's side to the same log: when registrations
 * are made, and when the service is disposed.
 */
using Autofac;

namespace Tuckaway.Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_scene_is_created_whole_then_injected_and_starts_once_it_is_active()
    {
        var root = new SceneObject();
        var child = Make(new Probe { Name = "child", Calls = Calls });
        // An inactive child shows that creation and injection reach objects that get no frames
        // yet.
        child.Active = false;
        child.SetParent(root);
        root.Add(new Probe { Name = "root", Calls = Calls });
        root.Add(new ServiceScope(Calls) { InjectedObjects = [root] });

        Host.Add(root);
        // Both probes exist before the scope is configured, and injection then goes from the root
        // down to the child. Within one probe the Construct of the base class runs before that of
        // the derived class.
        Assert.Equal("child.created root.created service.made root.base root.injected child.base child.injected", TakeCalls());

        Host.Step();
        Assert.Equal("root.first root.frame root.late", TakeCalls());

        child.Active = true;
        // Disabling one component silences the root while its object stays active. Over the two
        // frames child.first appears once, ahead of the first child.frame.
        root.Get<Probe>()!.Enabled = false;
        Host.Step(2);
        Assert.Equal("child.first child.frame child.late child.frame child.late", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_reaches_inactive_objects_and_happens_once()
    {
        var probe = new Probe { Name = "a", Calls = Calls };
        var node = Make(probe);
        node.Active = false;
        Host.Add(node);
        // Taken while the probe is alive, so the last assertion shows that a token handed out
        // earlier is cancelled by the destruction.
        var lifetime = probe.Lifetime;

        node.Destroy();
        node.Destroy();
        // Destroy only marks the object; the next Step carries it out. The three calls, two before
        // the end of the frame and one after the destruction, must still give a single
        // a.destroyed.
        Assert.False(node.IsDestroyed);
        Host.Step();
        node.Destroy();
        Host.Step();

        Assert.Equal("a.created a.destroyed", TakeCalls());
        Assert.True(lifetime.IsCancellationRequested && probe.IsDestroyed && node.IsDestroyed);
    }

    [Fact]
    public void A_scene_load_disposes_the_old_scope_before_it_builds_the_new_one_and_spares_what_is_kept()
    {
        var kept = Host.Add(Make(new EmptyScope()));
        kept.KeepAcrossScenes();
        App.Catalog.AddScene("scene", () =>
        {
            // The probe logs into a list of its own to stay out of the sequence under test. It is
            // needed all the same: its Construct asks for a Service, and a container disposes only
            // instances it has created.
            var root = Make(new Probe { Name = "p", Calls = [] });
            root.Add(new ServiceScope(Calls) { InjectedObjects = [root] });
            return root;
        });

        // Two loads are requested before a single step. The second has to tear down the first
        // one's scene, which puts service.disposed between the two service.made entries.
        App.Catalog.LoadSceneAsync("scene").Forget();
        App.Catalog.LoadSceneAsync("scene").Forget();
        Host.Step();

        Assert.Equal("service.made service.disposed service.made", TakeCalls());
        Assert.False(kept.IsDestroyed);
        Assert.True(Ui.IsDestroyed);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        // The failing component is attached ahead of the probe on the same object, so a.frame in
        // the log means the exception did not cut the frame short.
        Host.Add(Make(new Failing(), new Probe { Name = "a", Calls = Calls }));

        Host.Step();

        Assert.Contains("a.frame", Calls);
        Assert.Contains("broken", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void Focus_and_quit_are_told_once_each()
    {
        Host.Add(Make(new Probe { Name = "a", Calls = Calls }));

        // The app counts as focused from the start, so the first true changes nothing, and the
        // repeated false is dropped: four calls give two notes. After quitting, neither a second
        // Quit nor a focus change is passed on.
        Array.ForEach([true, false, false, true], Host.App.SetFocus);
        Host.App.Quit();
        Host.App.Quit();
        Host.App.SetFocus(false);

        Assert.Equal("a.created a.focus:False a.focus:True a.quit", TakeCalls());
    }

    [Fact]
    public void A_copy_looks_like_the_live_tree_and_points_into_itself()
    {
        var original = Box(Ui, 10, 20, 100, 50);
        var mark = Box(original, 0, 0, 5, 5, new Image());
        var toggle = original.Add(new Toggle { OnMark = mark });
        toggle.ValueChanged += _ => Calls.Add("heard");
        // Changed after the component was attached, so the copy must take the present value and
        // not the initial one.
        mark.Get<Image>()!.FillAmount = 0.3f;

        var copy = original.Copy(Ui);
        // Switching on the copy's toggle must show the copy's own mark. If OnMark still pointed
        // into the original, mark would become active instead. The empty log shows that the
        // ValueChanged subscriber was not carried over.
        copy.Get<Toggle>()!.IsOn = true;

        Assert.Equal(original.WorldRect, copy.WorldRect);
        Assert.Equal(0.3f, copy.Children[0].Get<Image>()!.FillAmount);
        Assert.True(copy.Children[0].Active);
        Assert.False(mark.Active);
        Assert.Empty(Calls);
    }

    private abstract class ProbeBase : Component
    {
        public required string Name { get; init; }

        public required List<string> Calls { get; init; }

        /// <summary>
        /// An overload next to the derived Construct(Service), not a method it overrides, so
        /// injection has to call both.
        /// </summary>
        public void Construct() => Note("base");

        protected void Note(string call) => Calls.Add($"{Name}.{call}");
    }

    private sealed class Probe : ProbeBase
    {
        /// <summary>
        /// The parameter makes the container resolve a Service; without it none would be created,
        /// and none disposed.
        /// </summary>
        public void Construct(Service service) => Note("injected");

        protected override void OnCreated() => Note("created");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnFocusChanged(bool hasFocus) => Note($"focus:{hasFocus}");

        protected override void OnQuit() => Note("quit");

        protected override void OnDestroyed() => Note("destroyed");
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    private sealed class EmptyScope : Scope;

    private sealed class ServiceScope(List<string> calls) : Scope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            // Noted while the registrations are made, so service.made marks the building of the
            // scope, not the construction of a Service.
            calls.Add("service.made");
            // Registers the log itself, because the constructor of Service takes the list as a
            // dependency.
            builder.AddInstance(calls);
            builder.AddSingle<Service>();
        }
    }

    private sealed class Service(List<string> calls) : IDisposable
    {
        public void Dispose() => calls.Add("service.disposed");
    }
}
