namespace Furrow.Content.Sound;

/// <summary>A bamboo flute: it scoops up to the note, swells, and finds its vibrato once the note is held.</summary>
internal sealed record Flute : Instrument
{
    private const double Release = 0.05;

    public override float[] Play(double hertz, double seconds, Random random)
    {
        Filter bore = new(q: 9), lips = new(q: 1.2);
        var vibratoRate = 5.2 + 0.3 * random.Noise();
        var phase = 0.0;
        return Signal.Generate(seconds + Release, time =>
        {
            var vibrato = Math.Clamp((time - 0.2) / 0.45, 0, 1) * Math.Sin(Math.Tau * vibratoRate * time);
            var onset = Math.Exp(-time / 0.03);
            phase += Math.Tau * hertz * (1 + 0.009 * vibrato - 0.018 * onset) / Signal.Rate;

            // Blowing harder brightens the tone as well.
            var wind = 0.72 + 0.28 * Math.Sin(1.15 * Math.PI * time / (seconds + Release)) + 0.07 * vibrato;
            var tone = Math.Sin(phase) + wind * (0.34 * Math.Sin(2 * phase) + 0.2 * Math.Sin(3 * phase)
                + wind * (0.06 * Math.Sin(4 * phase) + 0.04 * Math.Sin(5 * phase)));
            var noise = random.Noise();
            var breath = 0.9 * bore.Next(noise, hertz).Band + 0.11 * lips.Next(noise, 3200).Band;
            return wind * (tone + (1 + 3 * onset) * breath);
        }).Fade(0.03, Release + Math.Min(0.2 * seconds, 0.3));
    }
}
