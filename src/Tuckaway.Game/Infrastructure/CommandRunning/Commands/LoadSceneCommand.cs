namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Loads a scene behind the curtain, and sees to the ads and the music around the load.</summary>
public sealed class LoadSceneCommand : IPayloadCommandAsync<LoadScenePayload>
{
    /// <summary>Seconds from the end of a load until the flow lets the saves and the analytics begin.</summary>
    internal const float SettlingTime = 0.5f;

    private LoadingSceneManager loadingSceneManager = null!;
    private IAudioService audioService = null!;
    private AdsManager adsManager = null!;

    public CommandType Type => CommandType.LoadScene;

    public void Construct(LoadingSceneManager loadingSceneManager, IAudioService audioService, AdsManager adsManager)
    {
        this.loadingSceneManager = loadingSceneManager;
        this.audioService = audioService;
        this.adsManager = adsManager;
    }

    /// <exception cref="SceneLoadException">The scene could not be loaded, and the curtain is still up.</exception>
    public async Task ExecuteAsync(LoadScenePayload payload)
    {
        if (loadingSceneManager.LoadInProgress)
        {
            return;
        }

        adsManager.ResetInterstitial();
        await loadingSceneManager.LoadSceneAsync(payload.SceneName, payload.Ui);

        // A load that began while the curtain was lifting does the rest itself, when its own scene is there.
        if (!loadingSceneManager.LoadInProgress)
        {
            await adsManager.TryToInvokeInterstitial();
            audioService.PlayMusic(SoundsKeys.GAME_PLAY_MUSIC);
        }
    }
}
