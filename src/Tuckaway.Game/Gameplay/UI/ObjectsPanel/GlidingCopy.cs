namespace Tuckaway.Game.Gameplay.UI.ObjectsPanel;

/// <summary>The stand-in that shows a cell on its way to its new place in the strip.</summary>
internal static class GlidingCopy
{
    private const float ArrivalDistance = 0.1f;

    /// <summary>
    /// Moves the copy after the target at an even speed, in units of the copy's parent a second, so that it keeps its pace on
    /// the screen however the canvas is scaled now. The copy is destroyed however the glide ends.
    /// </summary>
    public static async Task Glide(SceneObject copy, SceneObject target, float speed, CancellationToken token)
    {
        try
        {
            do
            {
                await Wait.NextFrame(token);
                var step = speed * (copy.Parent?.WorldScale ?? 1) * Clock.Delta;
                copy.WorldPosition = Mathx.MoveTowards(copy.WorldPosition, target.WorldPosition, step);
            }
            while (Vector2.Distance(copy.WorldPosition, target.WorldPosition) >= ArrivalDistance);
        }
        finally
        {
            copy.Destroy();
        }
    }
}
