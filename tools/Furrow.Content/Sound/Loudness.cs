namespace Furrow.Content.Sound;

/// <summary>Sets levels by measuring, so that a gain in a file means the same for a hiss as for a thud.</summary>
internal static class Loudness
{
    private const double Ceiling = 0.89;

    /// <summary>About how long the ear takes to sum a sound up, in seconds.</summary>
    public const double Moment = 0.1;

    /// <summary>Brings a sound's loudest moment to 0 dB, ready to be mixed.</summary>
    public static float[] Levelled(this float[] samples) => samples.Scale(1 / Measure(samples, Moment));

    /// <summary>Brings the loudest stretch of a finished clip to a level, or as near as its peaks allow.</summary>
    public static void Master(float[][] channels, double decibels, double seconds)
    {
        var gain = Math.Min(
            Signal.Gain(decibels) / channels.Average(channel => Measure(channel, seconds)),
            Ceiling / channels.Max(Signal.Peak));
        foreach (var channel in channels)
            channel.Scale(gain);
    }

    /// <summary>The RMS of the loudest stretch, without the deep bass, which the ear hardly counts.</summary>
    private static double Measure(float[] samples, double seconds)
    {
        var heard = Filter.HighPass([.. samples], 80);
        var window = Signal.Samples(seconds);
        double energy = 0, most = 1e-12;
        for (var index = 0; index < heard.Length; index++)
        {
            energy += heard[index] * heard[index];
            if (index >= window)
                energy -= heard[index - window] * heard[index - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
