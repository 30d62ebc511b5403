/*
 * Exercises a factory and an asset manager on a headless host, where a load finishes only as the
 * host steps. A test therefore starts work, acts while it is still on its way, then steps the host
 * and looks at the outcome. The constructor wires catalog, scope, shelf and factory together, and
 * the nested Probe and Unwired components record or refuse their injection. Made objects hang on
 * the shelf and not on the factory, so they can be examined after the factory is gone.
 */
using Tuckaway.Templates.Theme;

namespace Tuckaway.Game.Tests.Framework;

/// <summary>What the factory bases make, inject, collect, reset and release, whatever is still on its way.</summary>
public sealed class FactoryTests : IDisposable
{
    private const string Tree = "Tree";
    private const string Broken = "Broken";
    /// <summary>
    /// The factory's work and the test's wait must use the same key, or the failure would not reach
    /// the wait.
    /// </summary>
    private const AsynchronousBatchKey Key = AsynchronousBatchKey.LoadResourcesOperation;

    private readonly HeadlessHost host;
    private readonly AsynchronousOperationsBatchesManager batches = new();
    private readonly Resolver resolver;
    private readonly Factory factory;

    public FactoryTests()
    {
        var catalog = new AssetCatalog();
        // Holds two probes, the active root first and a hidden child second, which is the order of
        // the counts that the tests expect.
        catalog.AddTemplate(Tree, () => Elements.Node(Tree, Elements.Node("Hidden part").With(new Probe()).Hidden()).With(new Probe()));
        catalog.AddTemplate(Broken, () => Elements.Node(Broken).With(new Unwired()));
        host = new HeadlessHost(new HeadlessOptions { Catalog = catalog });
        resolver = host.Add(new SceneObject("Scope")).Add(new PlainScope()).Container;
        factory = host.Add(new SceneObject("Factory")).Add(new Factory { Shelf = host.Add(new SceneObject("Shelf")) });
        // The factory is given its dependencies by hand here and must have them before the first
        // Make.
        factory.Construct(resolver, new KeyedAssetManager(resolver), batches);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_factory_injects_the_whole_tree_and_the_asset_manager_only_what_is_active()
    {
        var made = factory.Make(Tree);
        var loaded = new KeyedAssetManager(resolver).InstantiateAsyncSceneObjectInjectable(Tree);
        host.Step();

        // The factory reaches the hidden child as well, giving 1 and 1; the asset manager alone
        // passes it by, giving 1 and 0.
        Assert.Equal([1, 1], Done(made)!.GetInTree<Probe>().Select(probe => probe.Injections));
        Assert.Equal([1, 0], Done(loaded)!.GetInTree<Probe>().Select(probe => probe.Injections));
    }

    [Fact]
    public void A_release_waits_for_what_is_on_its_way_and_takes_that_too()
    {
        var first = factory.Make(Tree);
        var second = factory.Make(Tree);
        // No step has run yet, so both objects are still loading. The release must stay pending
        // and destroy them once they arrive.
        factory.ReleaseInstances();
        Assert.False(factory.IsSettled);

        host.Step(3);

        Assert.True(Done(first)!.IsDestroyed && Done(second)!.IsDestroyed && factory.IsSettled);
        Assert.Empty(factory.Collected);
    }

    [Fact]
    public void A_reset_lets_the_elements_forget_while_they_are_still_shown_and_hides_them_later()
    {
        var made = factory.Make(Tree);
        host.Step();
        var probe = Done(made)!.Get<Probe>()!;

        factory.ResetInstances();
        // The one entry is true: ResetUI ran inside the call, before any step, while the object
        // was still active. Hiding follows in the later steps, and the instance stays collected
        // for reuse.
        Assert.Equal([true], probe.ActiveWhenReset);
        host.Step(2);

        Assert.False(Done(made)!.Active);
        Assert.Same(Done(made), Assert.Single(factory.Collected));
    }

    [Fact]
    public void What_a_destroyed_factory_was_making_is_neither_injected_nor_kept()
    {
        var made = factory.Make(Tree);
        factory.Object.DestroyNow();
        host.Step();

        // The task ends successfully with null rather than failing, while the loaded object is
        // left on the shelf with its probes untouched.
        Assert.Null(Done(made));
        var orphan = Assert.Single(factory.Shelf.Children, child => child.Name == Tree);
        Assert.All(orphan.GetInTree<Probe>(), probe => Assert.Equal(0, probe.Injections));
    }

    [Fact]
    public void A_component_that_cannot_be_injected_fails_its_batch_and_is_taken_away()
    {
        var made = factory.MakeComponent<Unwired>(Broken);
        // The wait begins before the host steps, while the batch is still unfinished, so that it
        // sees the failure.
        var wait = batches.WaitToCompleteBatch(Key, TestContext.Current.CancellationToken);
        host.Step(3);

        // A task wraps its failure in an AggregateException, so the load's own exception is the
        // inner one.
        var failure = Assert.IsType<AssetLoadException>(made.Exception?.InnerException);
        Assert.Contains(Broken, failure.Message);
        Assert.True(wait.IsFaulted);
        Assert.DoesNotContain(factory.Shelf.Children, child => child.Name == Broken);
        Assert.True(factory.IsSettled);
    }

    /// <summary>
    /// Asserts completion first, so that GetResult cannot block; a null result is passed on for the
    /// caller to judge.
    /// </summary>
    private static SceneObject? Done(Task<SceneObject?> made)
    {
        Assert.True(made.IsCompletedSuccessfully);
        return made.GetAwaiter().GetResult();
    }

    private sealed class PlainScope : Scope;

    private sealed class Factory : BaseUIAssetFactory
    {
        public IReadOnlyList<SceneObject> Collected => Instances;

        public required SceneObject Shelf { get; init; }

        public Task<SceneObject?> Make(string key) => InstantiateSceneObjectForBatch(key, Shelf, Key);

        public Task<T?> MakeComponent<T>(string key)
            where T : Component => InstantiateForBatch<T>(key, Shelf, Key);
    }

    /// <summary>
    /// Counts injections instead of noting a flag, so a second injection of the same object would
    /// show as 2.
    /// </summary>
    private sealed class Probe : Component, IInjectable, IResettableUi
    {
        public int Injections { get; private set; }

        public List<bool> ActiveWhenReset { get; } = [];

        public void Construct() => Injections++;

        public void ResetUI() => ActiveWhenReset.Add(Object.Active);
    }

    /// <summary>
    /// Throws from Construct to stand for any component whose injection fails.
    /// </summary>
    private sealed class Unwired : Component
    {
        public void Construct() => throw new InvalidOperationException("no wires");
    }
}
