using System.Numerics;
using System.Runtime.InteropServices;

namespace Tuckaway.Bake.Tests;

/// <summary>One channel of a baked WAV file, and the measures that stand in for listening to it.</summary>
public sealed class Recording(double[] samples)
{
    public const int SampleRate = 44100;

    public double Seconds => (double)samples.Length / SampleRate;

    public double Peak => PeakOf(..);

    /// <summary>The level, in decibels, of the loudest twentieth of a second.</summary>
    public double Loudest => samples.Chunk(SampleRate / 20).Max(Decibels);

    /// <summary>The level, in decibels, of the quietest second before the closing fade.</summary>
    public double Quietest => samples.Chunk(SampleRate).SkipLast(4).Min(Decibels);

    public static Recording[] ReadChannels(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF"u8, bytes.AsSpan(0, 4));
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(SampleRate, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(16, BitConverter.ToInt16(bytes, 34));
        Assert.Equal(bytes.Length - 44, BitConverter.ToInt32(bytes, 40));

        int channels = BitConverter.ToInt16(bytes, 22);
        var interleaved = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44)).ToArray();
        return
        [
            .. Enumerable.Range(0, channels).Select(channel =>
                new Recording([.. interleaved.Where((_, i) => i % channels == channel).Select(sample => sample / 32768.0)])),
        ];
    }

    public double PeakOf(Range range) => samples[range].Max(Math.Abs);

    /// <summary>The part of the energy that lies above a frequency, in decibels.</summary>
    public double ShareAbove(double frequency)
    {
        var padded = new Complex[BitOperations.RoundUpToPowerOf2((uint)samples.Length)];
        samples.Select(sample => new Complex(sample, 0)).ToArray().CopyTo(padded, 0);
        var power = Fourier(padded).Take(padded.Length / 2).Select(bin => bin.Magnitude * bin.Magnitude).ToArray();
        return 10 * Math.Log10(power.Skip((int)(frequency / SampleRate * padded.Length)).Sum() / power.Sum());
    }

    private static double Decibels(double[] window) => 10 * Math.Log10(window.Average(sample => sample * sample));

    private static Complex[] Fourier(Complex[] signal)
    {
        if (signal.Length == 1)
        {
            return signal;
        }

        var even = Fourier([.. signal.Where((_, i) => i % 2 == 0)]);
        var odd = Fourier([.. signal.Where((_, i) => i % 2 == 1)])
            .Select((bin, i) => bin * Complex.FromPolarCoordinates(1, -Math.Tau * i / signal.Length))
            .ToArray();
        return [.. even.Zip(odd, Complex.Add), .. even.Zip(odd, Complex.Subtract)];
    }
}
