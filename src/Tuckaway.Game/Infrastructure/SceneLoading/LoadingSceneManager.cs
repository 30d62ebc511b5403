namespace Tuckaway.Game.Infrastructure.SceneLoading;

/// <summary>Runs one scene load at a time, with the input locked and the curtain up.</summary>
public sealed class LoadingSceneManager(LoadingScreen loadingScreen, AsynchronousOperationsBatchesManager asynchronousOperations)
{
    public event Action? OnLoadStarted;

    /// <summary>The scene and its resources are ready; the curtain is still up.</summary>
    public event Action? OnLoadFinished;

    public bool LoadInProgress { get; private set; }

    public bool HasLoadedAScene { get; private set; }

    /// <summary>Ends when the curtain has lifted. A request made while a load is in progress is dropped.</summary>
    /// <exception cref="SceneLoadException">The curtain is still up, and another scene may be tried behind it.</exception>
    public async Task LoadSceneAsync(string sceneName, SceneUiSteps ui)
    {
        if (LoadInProgress)
        {
            return;
        }

        // A lock of this load's own: the next load may begin while this one still lifts the curtain.
        var locker = new object();
        EventSystemController.BlockControls(locker);
        try
        {
            OnLoadStarted?.Invoke();
            await LoadBehindCurtain(sceneName, ui);
            HasLoadedAScene = true;
            OnLoadFinished?.Invoke();

            await Wait.EndOfFrame();
            if (!LoadInProgress)
            {
                await loadingScreen.SetEnable(false);

                // What the last scene freed is all free now, and the player has only just been shown the new one.
                App.Current.Host.ReturnFreedMemory?.Invoke();
            }
        }
        finally
        {
            EventSystemController.UnblockControls(locker);
        }
    }

    // Each step waits for the one before it and none for a timer, so the order holds however long any of them takes.
    private async Task LoadBehindCurtain(string sceneName, SceneUiSteps ui)
    {
        LoadInProgress = true;
        try
        {
            asynchronousOperations.ResetWaitingOperations();
            await loadingScreen.SetEnable(true);
            await ui.Clear();
            await App.Catalog.LoadSceneAsync(sceneName);
            Log.Info($"Scene loaded {sceneName}");

            // The scene asks for its level only in its first frame, which is the next, and the catalog answers in the order of
            // asking. So whatever UI is asked for here is there, and injected, before the level is.
            var batch = asynchronousOperations.GetOrCreateOperationBatch(AsynchronousBatchKey.LoadResourcesOperation);
            await batch.PerformTask(ui.Build());
            await asynchronousOperations.WaitToCompleteBatch(batch);
            asynchronousOperations.CompleteBatch(batch);
            Log.Info("Scene preparing complete");
        }
        catch (Exception failure)
        {
            throw new SceneLoadException(sceneName, failure);
        }
        finally
        {
            LoadInProgress = false;
        }
    }
}
