namespace Tuckaway.Templates.Shell;

/// <summary>What holds the rest of the game: the first scene, the lobby's scene and the busy screen.</summary>
public static class ShellTemplates
{
    public static void AddTo(AssetCatalog catalog, GlobalDataContainer data)
    {
        catalog.AddScene(TuckawayGame.FirstScene, () => BootScene.Create(data));
        catalog.AddScene(LoadLobbyCommand.LOBBY_SCENE, () => Node("Lobby").With(new LobbyScopeContainer()));
        catalog.AddTemplate(TemplateKeys.Loader, Loader);
    }

    private static SceneObject Loader() =>
        Popup(Layer.Notification, out var fade, Picture(Icon.Spinner, 180, Colors.Cream).As(out var spinner))
            .With(new LoaderUI { Fade = fade, RotationRoot = spinner, RotationSpeed = Curtain.SpinnerSpeed });
}
