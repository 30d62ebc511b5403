/*
 * Builds the tree of the first scene and puts a GloablDIContainer on its root, which receives the
 * game data, the curtain, the UI factory and the nodes to inject.
 */
using Tuckaway.Templates.Events;

namespace Tuckaway.Templates.Shell;

/// <summary>The first scene. Everything in it lifts itself out and lives for the whole run.</summary>
public static class BootScene
{
    /// <summary>
    /// The children are built before the root's With runs, so their out variables are set when the
    /// container reads them. A new node does not join InjectedObjects by itself: capture it with As
    /// and list it there.
    /// </summary>
    public static SceneObject Create(GlobalDataContainer data) =>
        Node("Boot",
                Node("Services")
                    .With(new ApplovinSdkInitializer())
                    .With(new FirebaseAnalitycsWrapper())
                    .With(new GameplayTimeController())
                    .As(out var services),
                Node("Input lock").With(new EventSystemController()),
                UiRoot.Create(out var uiFactory).Holding(RewardToast.Create().As(out var toast)),
                Curtain.Create(out var curtain),
                Node("Bootstrapper").With(new GameBootstrapper()).As(out var bootstrapper),
                Node("Autosave").With(new AutoSaveComponent()).As(out var autosave))
            .With(new GloablDIContainer
            {
                GlobalDataContainer = data,
                LoadingScreen = curtain,
                UIFactory = uiFactory,
                InjectedObjects = [services, toast, bootstrapper, autosave],
            });
}
