namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Level;

/// <summary>Lets a level's set-up wait for the UI that it fills.</summary>
internal static class LevelUiWaits
{
    /// <summary>
    /// The registered elements, once there are enough of them. It does not lose a frame when they are there already, so that
    /// what is made for them still counts in the scene's load.
    /// </summary>
    public static async Task<List<T>> WaitFor<T>(this UIInjector uiInjector, int atLeast, CancellationToken token)
        where T : class, IUiElement
    {
        while ((uiInjector.GetUIs<T>()?.Count ?? 0) < atLeast)
        {
            await Wait.NextFrame(token);
        }

        return [.. uiInjector.GetUIs<T>()!.OfType<T>()];
    }
}
