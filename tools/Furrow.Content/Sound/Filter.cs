/*
 * Splits a signal into low, band and high parts, one sample at a time. Next carries its state from
 * call to call, so each signal needs its own Filter and its samples in order.
 */
namespace Furrow.Content.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal sealed class Filter(double q = 0.707)
{
    private double tunedTo, slope, bandState, lowState;

    /// <summary>
    /// Overwrites the given array and returns that same array.
    /// </summary>
    public static float[] HighPass(float[] samples, double hertz)
    {
        var filter = new Filter();
        foreach (ref var sample in samples.AsSpan())
            sample = (float)filter.Next(sample, hertz).High;
        return samples;
    }

    public (double Low, double Band, double High) Next(double input, double hertz)
    {
        // The tangent is recomputed only when the frequency changes. The cap of 0.49 stays below
        // half the sample rate, where it would run off to infinity.
        if (hertz != tunedTo)
            (tunedTo, slope) = (hertz, Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.49)));
        var high = (input - (1 / q + slope) * bandState - lowState) / (1 + slope * (1 / q + slope));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band / q, high);
    }
}
