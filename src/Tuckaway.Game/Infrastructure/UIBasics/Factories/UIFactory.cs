using Autofac;

namespace Tuckaway.Game.Infrastructure.UIBasics.Factories;

/// <summary>The root of all UI. It outlives the scenes, and exchanges their UI through the factories of the chosen layout.</summary>
public sealed class UIFactory : Component
{
    private AdaptorSetup currentSetup = null!;
    private List<BaseAssetManagerFactory> factories = [];

    public required UIFactoryAdaptor Adaptor { get; init; }

    public void RegisterFactories(ContainerBuilder builder)
    {
        currentSetup = Adaptor.GetSetup();
        factories = currentSetup.RootObject.GetInTree<BaseAssetManagerFactory>();
        currentSetup.GamePlayUIFactory.RegisterFactories(builder);
        currentSetup.SharedUIFactory.RegisterFactories(builder);
        currentSetup.LobbyUIFactory.RegisterFactories(builder);
    }

    public void Init(Resolver resolver)
    {
        resolver.Inject(currentSetup.GamePlayUIFactory);
        resolver.Inject(currentSetup.LobbyUIFactory);
        resolver.Inject(currentSetup.SharedUIFactory);
        currentSetup.GamePlayUIFactory.Init(resolver);
        currentSetup.SharedUIFactory.Init(resolver);
        currentSetup.LobbyUIFactory.Init(resolver);
    }

    public void SetupGameplayUIScope(Scope scope) => currentSetup.GamePlayUIFactory.SetupScope(scope);

    /// <summary>
    /// Releases the open scene's UI, or only resets it when a level of the same type comes next. When this ends, no reset or
    /// release is left that could hit what the next scene makes.
    /// </summary>
    /// <param name="next">The type of the coming level; unknown for the lobby.</param>
    public async Task LeaveScene(GameplayType next)
    {
        // At boot this also gives the global scope the frame in which it injects the factories.
        await UntilSettled();

        var gameplay = currentSetup.GamePlayUIFactory;
        currentSetup.LobbyUIFactory.DoExit();
        if (next == gameplay.CurrentGameplayType)
        {
            gameplay.ResetInstances();
        }
        else
        {
            gameplay.DoExit();
        }

        currentSetup.SharedUIFactory.PrepareSharedUI(currentSetup.LargerCanvasController);
        await UntilSettled();

        // What was released stays registered until it is destroyed, late in the frame.
        await Wait.EndOfFrame(Lifetime);
    }

    public async Task LoadLobby()
    {
        currentSetup.LobbyUIFactory.PrepareLobby(currentSetup.LargerCanvasController);
        await UntilSettled();
    }

    public async Task LoadGamePlay(GameplayType gameplayType)
    {
        currentSetup.GamePlayUIFactory.PrepareGameplayUI(
            currentSetup.SmallerCanvasController, currentSetup.LargerCanvasController, gameplayType);
        await UntilSettled();
    }

    protected override void OnCreated() => Object.KeepAcrossScenes();

    private FrameWait UntilSettled() => Wait.Until(() => factories.TrueForAll(factory => factory.IsSettled), Lifetime);
}
