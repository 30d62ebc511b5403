namespace Tuckaway.Benchmarks.Driving;

/// <summary>Takes everything off the stage but the level's picture and the camera, until it is disposed.</summary>
internal sealed class PictureAlone : IDisposable
{
    private readonly List<SceneObject> hidden = [];

    public PictureAlone(SceneObject picture)
    {
        for (var node = picture; node.Parent is { } parent; node = parent)
        {
            foreach (var sibling in parent.Children)
            {
                if (sibling != node && sibling.Active && sibling.Get<Camera>() is null)
                {
                    sibling.Active = false;
                    hidden.Add(sibling);
                }
            }
        }
    }

    public void Dispose() => hidden.ForEach(sibling => sibling.Active = true);
}
