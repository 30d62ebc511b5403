/*
 * Checks that the catalog instantiates templates in the order asked for, and that it counts the
 * users of a shared asset. Requests are answered only while the host steps, so a test can change
 * the scene between asking and stepping.
 */
namespace Tuckaway.Engine.Tests.Assets;

public sealed class AssetCatalogTests : EngineTest
{
    [Fact]
    public void Instantiations_complete_in_request_order_whatever_each_takes()
    {
        App.Catalog.Latency = key => key == "slow" ? 1 : 0;
        App.Catalog.AddTemplate("slow", () => 0, _ => new SceneObject());
        App.Catalog.AddTemplate("quick", () => new SceneObject());
        App.Catalog.InstantiateAsync("slow", Ui).Forget();
        App.Catalog.InstantiateAsync("quick", Ui).Forget();

        // The quick one needs no time but has to wait behind the slow one, which takes a second.
        Host.Run(0.9f);
        Assert.Empty(Ui.Children);

        Host.Run(0.2f);
        Assert.Equal(["slow", "quick"], Ui.Children.Select(child => child.Name));
    }

    [Fact]
    public async Task An_unknown_key_fails_and_a_vanished_parent_gets_nothing()
    {
        App.Catalog.AddTemplate("known", () => new SceneObject());
        var unknown = App.Catalog.InstantiateAsync("unknown");
        var orphan = App.Catalog.InstantiateAsync("known", Ui);

        Ui.DestroyNow();
        Host.Step();

        Assert.Contains("unknown", (await Assert.ThrowsAsync<KeyNotFoundException>(() => unknown)).Message);
        Assert.Null(await orphan);
    }

    [Fact]
    public void An_asset_is_shared_until_its_last_user_releases_it()
    {
        App.Catalog.AddAsset("dot", () => new DrawnSprite(Vector2.One, _ => { }));
        var sprite = App.Catalog.Load<Sprite>("dot")!;
        Assert.Same(sprite, App.Catalog.Load<Sprite>("dot"));

        App.Catalog.Release(sprite);
        Assert.False(sprite.IsDisposed);
        // Two loads need two releases. The third is one too many, and the load below must still
        // get an asset that is not disposed.
        App.Catalog.Release(sprite);
        App.Catalog.Release(sprite);

        Assert.True(sprite.IsDisposed);
        Assert.False(App.Catalog.Load<Sprite>("dot")!.IsDisposed);
    }
}
