namespace Tuckaway.Bake.Sounds.Synthesis;

/// <summary>Eases a sound in from silence and out to it, so that neither end clicks.</summary>
public static class Envelope
{
    public static void Apply(Span<float> samples, double fadeInSeconds, double fadeOutSeconds)
    {
        var fadeIn = Math.Min(samples.Length, Track.SamplesIn(fadeInSeconds));
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= Ease((float)i / fadeIn);
        }

        var fadeOut = Math.Min(samples.Length, Track.SamplesIn(fadeOutSeconds));
        for (var i = 0; i < fadeOut; i++)
        {
            // Squared, because the ear hears a quick fall with a long tail as the natural one.
            var level = Ease((float)i / fadeOut);
            samples[^(i + 1)] *= level * level;
        }
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
