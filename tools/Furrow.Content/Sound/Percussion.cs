namespace Furrow.Content.Sound;

/// <summary>Something struck: a few modes that die away, the higher the sooner, and the noise of the blow.</summary>
/// <param name="Seconds">How long it rings, whatever the length of the note.</param>
/// <param name="Bend">How sharp it starts, as a share of its pitch.</param>
/// <param name="Rattle">The strength of the noise.</param>
/// <param name="Modes">The pitch of each mode as a multiple of the note's, and its strength.</param>
internal sealed record Percussion(double Seconds, double Bend, double Rattle, (double Ratio, double Gain)[] Modes)
    : Instrument
{
    public override float[] Play(double hertz, double seconds, Random random)
    {
        var stick = new Filter();
        var sound = Signal.Generate(Seconds,
            time => Rattle * Math.Exp(-time / 0.008) * stick.Next(random.Noise(), 1200 + 3 * hertz).Low);
        var settling = Seconds / 16;
        foreach (var (ratio, gain) in Modes.Where(mode => mode.Ratio * hertz < 16000))
        {
            sound.Add(Signal.Generate(Seconds, time =>
            {
                var cycles = ratio * hertz * (time + Bend * settling * (1 - Math.Exp(-time / settling)));
                return gain * Math.Exp(-6 * Math.Sqrt(ratio) * time / Seconds) * Math.Sin(Math.Tau * cycles);
            }));
        }
        return sound.Fade(0.0005, Seconds / 5);
    }
}
