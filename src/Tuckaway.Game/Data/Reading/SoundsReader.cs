/*
 * Registers the audio mixer and the sound containers of sounds.json in the asset catalog. AddTo
 * reads and checks the values of a container before it registers a factory, and the factory then
 * builds the container from those values.
 */
using static Tuckaway.Game.GameServiceSystems.Audio.AudioMixerProvider;

namespace Tuckaway.Game.Data.Reading;

/// <summary>Reads the sound containers. Everything is checked at once, but a clip is loaded only when its container is first asked for.</summary>
internal static class SoundsReader
{
    public static void AddTo(AssetCatalog catalog, string contentDirectory)
    {
        catalog.AddAsset(
            AUDIO_MIXER_KEY,
            () => new AudioMixer((AUDIO_MIXER_MUSIC_KEY, MUSIC_VOLUME_KEY), (AUDIO_MIXER_SOUNDS_KEY, SOUND_VOLUME_KEY)));

        // Starts with the mixer's key, so that no container can claim it.
        HashSet<string> keys = [AUDIO_MIXER_KEY];
        foreach (var container in ContentNode.Open(contentDirectory, "sounds.json")["containers"].Items(item => item))
        {
            var key = container["key"].UniqueText(keys);
            var paths = container["clips"].Items(clip => ReadClipPath(clip, contentDirectory));
            var randomize = container["randomize"].Flag(whenAbsent: true);
            // Only a missing delay gets the default; a delay of 0 is kept.
            var delay = container["delay"].Optional?.Number() ?? SoundContainer.DefaultDelay;
            var pitch = ReadRange(container["pitch"]);
            var volume = ReadRange(container["volume"]);
            // The factory captures the values read above and leaves just the clip loading for
            // later, so mistakes in the file surface during AddTo.
            catalog.AddAsset(key, () => new SoundContainer
            {
                Key = key,
                AudioClips = paths.ConvertAll(AudioClip.Load),
                Randomize = randomize,
                Delay = delay,
                PitchMin = pitch.Min,
                PitchMax = pitch.Max,
                VolumeMin = volume.Min,
                VolumeMax = volume.Max,
            });
        }
    }

    /// <summary>
    /// The text "click" becomes sounds/click.wav under the content directory. A missing file is
    /// reported here, at the clip that needs it.
    /// </summary>
    private static string ReadClipPath(ContentNode clip, string contentDirectory)
    {
        var name = $"sounds/{clip.Text()}.wav";
        var path = Path.Combine(contentDirectory, name);
        return File.Exists(path) ? path : throw clip.Error($"needs {name}, which is missing");
    }

    /// <summary>
    /// Without the node both ends are 1. A node that is present has both min and max read.
    /// </summary>
    private static (float Min, float Max) ReadRange(ContentNode range) =>
        range.IsPresent ? (range["min"].Number(), range["max"].Number()) : (1, 1);
}
