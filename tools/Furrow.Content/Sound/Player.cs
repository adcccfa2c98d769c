namespace Furrow.Content.Sound;

/// <summary>Plays lines on the instrument named by <c>play</c>, with 1 at the pitch named by <c>key</c>.</summary>
internal sealed class Player(Node settings, Random random)
{
    private const int TakesOfANote = 3;

    private readonly Instrument instrument = Instrument.Named(settings["play"]);
    private readonly double key = Hertz(settings["key"]);

    // A piece has thousands of notes but few different ones; a few takes of each keep repeats from sounding stamped.
    private readonly Dictionary<(int Semitones, double Seconds, int Take), float[]> takes = [];

    public void Play(Line line, float[] track, double start)
    {
        foreach (var note in line.Notes)
        {
            var take = (note.Semitones, Seconds: Math.Round(note.Seconds, 3), random.Next(TakesOfANote));
            if (!takes.TryGetValue(take, out var sound))
            {
                var hertz = key * Signal.Interval(note.Semitones);
                takes[take] = sound = instrument.Play(hertz, take.Seconds, random).Levelled();
            }

            // No hand is quite on time, or plays twice with the same weight.
            var late = 0.006 * random.NextDouble();
            track.Add(sound, start + note.Start + late, note.Strength * (1 + 0.08 * random.Noise()));
        }
    }

    private static double Hertz(Node key) =>
        key.Text is [>= 'A' and <= 'G' and var letter, >= '1' and <= '7' and var octave]
            ? 440 * Signal.Interval("C D EF G A B".IndexOf(letter) - 9 + 12 * (octave - '4'))
            : throw key.Error($"'{key.Text}' is not a pitch such as D4");
}
