/*
 * Looks containers up by key in separate sound and music caches, falling back to the catalog,
 * while the mixer is loaded at each call.
 */
namespace Tuckaway.Game.GameServiceSystems.Audio.Containers;

/// <summary>Takes containers from the catalog at their first use and keeps them for the whole run.</summary>
public sealed class AudioDatabase : IAudioDatabase
{
    private readonly Dictionary<string, SoundContainer?> soundContainers = [];
    private readonly Dictionary<string, SoundContainer?> musicContainers = [];

    public ISoundContainer? GetSoundContainer(string soundContainerId) => GetOrLoad(soundContainers, soundContainerId);

    public ISoundContainer? GetMusicContainer(string soundContainerId) => GetOrLoad(musicContainers, soundContainerId);

    public AudioMixer? GetAudioMixer(string audioMixerName) => App.Catalog.Load<AudioMixer>(audioMixerName);

    private static SoundContainer? GetOrLoad(Dictionary<string, SoundContainer?> cache, string key)
    {
        // A null result is cached too, so a key without a container is not looked up again. A load
        // that throws stores nothing and is retried next time.
        if (!cache.TryGetValue(key, out var container))
        {
            cache[key] = container = App.Catalog.Load<SoundContainer>(key);
        }

        return container;
    }
}
