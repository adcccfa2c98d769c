namespace Furrow.Content.Sound;

/// <summary>A wave that runs round a delay line one period long and loses a little of its edge on each trip.</summary>
/// <param name="Sustain">Seconds in which the open string dies away.</param>
/// <param name="Sparkle">Seconds in which its overtones around 3 kHz do.</param>
/// <param name="Softness">How steeply the overtones of the pluck fall: 1 is a nail, 2 a thumb.</param>
/// <param name="PluckAt">Where it is plucked, as a share of its length.</param>
/// <param name="Ring">Seconds for which it sounds on after the note.</param>
internal sealed record PluckedString(double Sustain, double Sparkle, double Softness, double PluckAt, double Ring)
    : Instrument
{
    public override float[] Play(double hertz, double seconds, Random random)
    {
        var angle = Math.Tau * hertz / Signal.Rate;
        var loss = Signal.Gain(-60 / (Sustain * hertz));
        var pole = DampingPole(hertz);

        // The damping delays the wave too, and an all-pass makes up the fraction of a sample that keeps it in tune.
        var period = Signal.Rate / hertz - Math.Atan2(pole * Math.Sin(angle), 1 - pole * Math.Cos(angle)) / angle;
        var line = Pluck((int)(period - 0.5), hertz, random);
        var fraction = period - line.Length;
        var tuning = Math.Sin((1 - fraction) * angle / 2) / Math.Sin((1 + fraction) * angle / 2);

        double damped = 0, tuned = 0;
        var position = 0;
        return Signal.Generate(seconds + Ring, _ =>
        {
            var (sample, before) = (line[position], damped);
            damped = (1 - pole) * sample + pole * damped;
            tuned = tuning * (damped - tuned) + before;
            line[position] = loss * tuned;
            position = (position + 1) % line.Length;
            return sample;
        }).Fade(0.002, Ring);
    }

    /// <summary>The one-pole low-pass that takes 60 dB off 3 kHz in the trips that the sparkle lasts.</summary>
    private double DampingPole(double hertz)
    {
        const double Treble = Math.Tau * 3000 / Signal.Rate;
        var steepness = (Signal.Gain(120 / (Sparkle * hertz)) - 1) / (Treble * Treble);
        return (2 * steepness + 1 - Math.Sqrt(4 * steepness + 1)) / (2 * steepness);
    }

    private double[] Pluck(int length, double hertz, Random random)
    {
        var shape = new double[length];
        for (var harmonic = 1; harmonic * hertz < 9000; harmonic++)
        {
            var strength = Math.Sin(Math.PI * harmonic * PluckAt) / Math.Pow(harmonic, Softness);
            var phase = Math.PI * random.Noise();
            for (var index = 0; index < length; index++)
                shape[index] += strength * Math.Sin(Math.Tau * harmonic * index / length + phase);
        }
        return shape;
    }
}
