/*
 * Renders a piece to two channels. Arrange first turns the form into a flat list of lines with
 * their start times, and gives the length of one pass. Each part is then played into a mono track
 * that the parts share in turn, and panned into the mix. Room, high-pass and folding run on each
 * channel alone, while the final level is one gain for both, which keeps their balance.
 */
namespace Furrow.Content.Sound;

/// <summary>A piece of music: parts that play sections in the order of its form, as a stereo loop.</summary>
internal static class Score
{
    private const double Level = -25, LevelSeconds = 3;
    private const double TailSeconds = 5;

    public static float[][] Render(Node score)
    {
        score.Allow("tempo", "room", "parts", "sections", "form");
        var tempo = score["tempo"].Positive;
        var parts = score["parts"].Entries;
        var (entries, seconds) = Arrange(score, tempo, [.. parts.Select(part => part.Key.Text)]);

        var length = Signal.Samples(seconds + TailSeconds);
        float[][] mix = [new float[length], new float[length]];
        var track = new float[length];
        var random = new Random(1);
        foreach (var (name, part) in parts)
        {
            // One player serves all of the part's entries, so its stored takes are reused from
            // section to section.
            var player = new Player(part.Allow("play", "key", "gain", "pan"), random);
            Array.Clear(track);
            foreach (var entry in entries.Where(entry => entry.Part == name.Text))
                player.Play(entry.Line, track, entry.Start);
            var gain = Signal.Gain(part.Find("gain")?.Number ?? 0);
            // Pan runs from -1, all in the first channel, to 1, all in the second. At 0 both get
            // 0.71, and as the squares of the two gains add up to 1, the power stays the same
            // across the range.
            var angle = (1 + (part.Find("pan")?.Number ?? 0)) * Math.PI / 4;
            mix[0].Add(track, gain: gain * Math.Cos(angle));
            mix[1].Add(track, gain: gain * Math.Sin(angle));
        }

        var room = score["room"].Number;
        // The random numbers are all drawn before this point and each pass touches only its own
        // channel, so the order of the threads cannot change the result.
        Parallel.For(0, mix.Length, channel =>
        {
            Reverb.Apply(mix[channel], room, channel);
            // Folding comes after the room, so that the echoes past the end are carried round too.
            mix[channel] = Loop(Filter.HighPass(mix[channel], 35), Signal.Samples(seconds));
        });
        Loudness.Master(mix, Level, LevelSeconds);
        return mix;
    }

    /// <summary>Lays the sections end to end. A section lasts as long as its longest line; the others repeat.</summary>
    private static (List<(string Part, Line Line, double Start)>, double) Arrange(
        Node score, double tempo, string[] parts)
    {
        var entries = new List<(string, Line, double)>();
        var start = 0.0;
        foreach (var name in score["form"].Items)
        {
            var lines = score["sections"][name.Text].Allow(parts).Entries
                .ConvertAll(entry => (Part: entry.Key, Line: new Line(entry.Value, tempo)));
            var beats = lines.Max(entry => entry.Line.Beats);
            foreach (var (part, line) in lines)
            {
                // In a section of 16 beats a line of 4 is laid down four times, while one of 6
                // would be cut short and is refused.
                if (beats % line.Beats != 0)
                    throw part.Error($"{line.Beats} beats do not fit evenly into the section's {beats}");
                for (var repeat = 0; repeat < beats / line.Beats; repeat++)
                    entries.Add((part.Text, line, start + repeat * line.Seconds));
            }
            start += beats * 60 / tempo;
        }
        return (entries, start);
    }

    /// <summary>What rings on past the end is heard under the beginning, so the loop has no seam.</summary>
    private static float[] Loop(float[] samples, int length)
    {
        // The range makes a copy, so the tail is still intact when it is added. If the tail is
        // longer than the loop, Add drops the excess.
        var loop = samples[..length];
        loop.Add(samples.AsSpan(length));
        return loop;
    }
}
