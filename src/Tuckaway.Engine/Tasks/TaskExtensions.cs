namespace Tuckaway.Engine.Tasks;

/// <summary>Fire and forget.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself: its failure is logged, its cancellation is silent.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception?.InnerException is { } failure)
        {
            Log.Error(failure);
        }
    }
}
