/*
 * Gives the synthesis its sample rate, its unit conversions and its basic buffer operations.
 * Generate makes a new buffer, while Add, Scale and Fade change the array they are given. Scale
 * and Fade also return that same array, so calls can be chained.
 */
namespace Furrow.Content.Sound;

/// <summary>Units, and the small operations on an array of samples.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// A factor for amplitude, not power: 20 dB is 10 and -6 dB is about 0.5.
    /// </summary>
    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>
    /// Evenly spread from -1 up to, but not including, 1.
    /// </summary>
    public static double Noise(this Random random) => 2 * random.NextDouble() - 1;

    /// <summary>Samples a function of the time in seconds, in order.</summary>
    public static float[] Generate(double seconds, Func<double, double> at)
    {
        var samples = new float[Samples(seconds)];
        // Callers pass functions that carry a phase or filter state from one sample to the next,
        // so each index must be asked for once and in turn.
        for (var index = 0; index < samples.Length; index++)
            samples[index] = (float)at((double)index / Rate);
        return samples;
    }

    /// <summary>Mixes a sound in; whatever runs past the end is dropped.</summary>
    public static void Add(this float[] mix, ReadOnlySpan<float> sound, double seconds = 0, double gain = 1)
    {
        var start = Samples(seconds);
        // Negative when the sound starts past the end, in which case the loop does not run.
        var count = Math.Min(sound.Length, mix.Length - start);
        for (var index = 0; index < count; index++)
            mix[start + index] += sound[index] * (float)gain;
    }

    public static float[] Scale(this float[] samples, double gain)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= (float)gain;
        return samples;
    }

    public static float[] Fade(this float[] samples, double inSeconds, double outSeconds)
    {
        // The first and last samples become 0. A ramp longer than the buffer is cut off before it
        // reaches full level, and one of no samples is skipped, so nothing is divided by 0.
        var (rise, fall) = (Samples(inSeconds), Samples(outSeconds));
        for (var index = 0; index < Math.Min(rise, samples.Length); index++)
            samples[index] *= (float)index / rise;
        for (var index = 0; index < Math.Min(fall, samples.Length); index++)
            samples[^(index + 1)] *= (float)index / fall;
        return samples;
    }

    public static float Peak(this float[] samples) => Math.Max(samples.Max(), -samples.Min());
}
