/*
 * Keeps idle sources in a queue on one scene object under the given root; callers own a source
 * from GetSourceFromPool until they hand it back.
 */
namespace Tuckaway.Game.GameServiceSystems.Audio;

/// <summary>Lends audio sources, the longest idle first. It grows when it is empty and never shrinks.</summary>
public sealed class AudioSourcePool : IDisposable
{
    public const string POOL_GAME_OBJECT_NAME = "AudioSourcesPool";
    public const int MINIMAL_POOL_SIZE = 3;

    private readonly Queue<AudioSource> audioSources = [];
    private readonly SceneObject poolSceneObject = new(POOL_GAME_OBJECT_NAME);

    public AudioSourcePool(SceneObject rootSceneObject)
    {
        poolSceneObject.SetParent(rootSceneObject);
        Fill();
    }

    public AudioSource GetSourceFromPool()
    {
        // With the first three all lent out, a fourth request adds three more, making six.
        if (audioSources.Count == 0)
        {
            Fill();
        }

        return audioSources.Dequeue();
    }

    /// <summary>
    /// The source must be stopped or ended, and returned only once, or two borrowers would share
    /// it.
    /// </summary>
    public void PutSourceInPool(AudioSource source) => audioSources.Enqueue(source);

    public void Dispose() => poolSceneObject.DestroyNow();

    private void Fill()
    {
        for (var i = 0; i < MINIMAL_POOL_SIZE; i++)
        {
            audioSources.Enqueue(poolSceneObject.Add(new AudioSource()));
        }
    }
}
