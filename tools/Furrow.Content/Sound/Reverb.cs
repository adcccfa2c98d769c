/*
 * Adds reverberation to a buffer in place. Apply sends a high-passed copy through each Echo, which
 * all add to one wet buffer, then runs that buffer through the Smear stages one after another and
 * mixes it over the input. The delay lines belong to a single call, so channels can be treated in
 * parallel.
 */
namespace Furrow.Content.Sound;

/// <summary>A room: parallel echoes that dull as they die away, smeared by a chain of all-pass delays.</summary>
internal static class Reverb
{
    private const double Seconds = 1.6;
    private static readonly int[] Echoes = [1259, 1423, 1567, 1699, 1847, 1993, 2131, 2287];
    private static readonly int[] Smears = [601, 431, 307, 197];

    /// <summary>Adds the room in place. Each channel gets slightly other delays, which gives it width.</summary>
    public static void Apply(float[] samples, double amount, int channel = 0)
    {
        if (amount == 0)
            return;
        var dry = Filter.HighPass([.. samples], 220);
        var wet = new float[samples.Length];
        foreach (var delay in Echoes)
            Echo(dry, wet, delay + 29 * channel);
        foreach (var delay in Smears)
            Smear(wet, delay + 13 * channel);
        samples.Add(wet, gain: amount / Math.Sqrt(2 * Echoes.Length));
    }

    private static void Echo(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        // Longer lines lose more on each trip, so that all of them fall 60 dB in the same time. A
        // delay of 1259 of the 70560 samples loses 1.07 dB a trip.
        var feedback = (float)Signal.Gain(-60.0 * delay / Signal.Samples(Seconds));
        var dulled = 0f;
        for (var index = 0; index < dry.Length; index++)
        {
            ref var slot = ref line[index % delay];
            dulled += 0.6f * (slot - dulled);
            wet[index] += dulled;
            slot = dry[index] + feedback * dulled;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var index = 0; index < samples.Length; index++)
        {
            // The slot still holds what was stored one delay ago, so it must be read before it is
            // overwritten.
            ref var slot = ref line[index % delay];
            var fed = samples[index] + 0.6f * slot;
            samples[index] = slot - 0.6f * fed;
            slot = fed;
        }
    }
}
