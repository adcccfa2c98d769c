/*
 * Parses numbered notation into a flat list of timed notes, all within the constructor. The text
 * is cut into bars and words, and the signs of each word go to ReadBeat, which holds a note open
 * until the next note, a rest or the end of the line shows where it stops. EndNote then writes it
 * out, as one stroke or as a roll. Beats counts the words read so far, so it is the clock during
 * reading and the line's length afterwards.
 */
using System.Text.RegularExpressions;

namespace Furrow.Content.Sound;

/// <summary>A line of music in numbered notation, in which each word is a beat that its signs share evenly.</summary>
internal sealed partial class Line
{
    private const int BeatsInBar = 4;
    private const double GraceSeconds = 0.07, RollSeconds = 0.085;
    private static readonly int[] Degrees = [0, 2, 4, 5, 7, 9, 11];

    private readonly List<Note> notes = [];
    private readonly double beatSeconds;
    private Match? held;
    private Note heldNote;

    public Line(Node text, double tempo)
    {
        beatSeconds = 60 / tempo;
        var bars = text.Text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var bar in bars)
        {
            var words = bar.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            // Text that forms a single bar may have any number of beats, so "1 2 3" passes while
            // "1 2 3 | 4" does not.
            if (bars.Length > 1 && words.Length != BeatsInBar)
                throw text.Error($"the bar '{bar}' does not have {BeatsInBar} beats");
            foreach (var word in words)
            {
                var signs = Sign().Matches(word);
                // Matches skips what it cannot read, so stray characters show up as a sum shorter
                // than the word.
                if (signs.Sum(sign => sign.Length) != word.Length)
                    throw text.Error($"cannot read the beat '{word}'");
                ReadBeat(signs);
            }
        }
        if (Beats == 0)
            throw text.Error("expected notes");
        EndNote(Seconds);
    }

    public int Beats { get; private set; }

    public double Seconds => Beats * beatSeconds;

    public IReadOnlyList<Note> Notes => notes;

    [GeneratedRegex(@"[-0]|(\((?<grace>[1-7][',]*)\))?(?<pitch>[1-7][',]*)(?<roll>~)?(?<soft>\?)?")]
    private static partial Regex Sign();

    /// <summary>
    /// With 1 as zero, "1'" gives 12 and "6," gives 9 - 12 = -3.
    /// </summary>
    private static int Semitones(string pitch) =>
        Degrees[pitch[0] - '1'] + 12 * (pitch.Count('\'') - pitch.Count(','));

    private void ReadBeat(MatchCollection signs)
    {
        // A dash is dropped only after numbering, so it keeps its share of the beat and the held
        // note sounds on through it: in "1-2" the 2 starts two thirds of the way in.
        foreach (var (index, sign) in signs.Index().Where(entry => entry.Item.Value != "-"))
        {
            var start = (Beats + (double)index / signs.Count) * beatSeconds;
            var grace = sign.Groups["grace"];
            // A grace note takes its time from before the beat, at most half the way back to the
            // previous note's start. At the very start of a line that leaves 0, and the grace note
            // is left out.
            var lead = grace.Success ? Math.Min(GraceSeconds, (start - heldNote.Start) / 2) : 0;
            EndNote(start - lead);
            if (sign.Value == "0")
                continue;

            var stress = index > 0 ? 0.78 : Beats % BeatsInBar > 0 ? 0.88 : 1;
            var strength = stress * (sign.Groups["soft"].Success ? 0.45 : 1);
            if (lead > 0)
                notes.Add(new(start - lead, lead, Semitones(grace.Value), 0.55 * strength));
            (held, heldNote) = (sign, new(start, 0, Semitones(sign.Groups["pitch"].Value), strength));
        }
        Beats++;
    }

    private void EndNote(double end)
    {
        if (held is null)
            return;
        var seconds = end - heldNote.Start;
        // A roll of 0.5 s needs 5.9 strokes, rounded up to 6 of 0.083 s. The first has full
        // strength, and the rest sink from 0.51 to 0.34 of it.
        var strokes = held.Groups["roll"].Success ? (int)Math.Ceiling(seconds / RollSeconds) : 1;
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            notes.Add(heldNote with
            {
                Start = heldNote.Start + stroke * seconds / strokes,
                Seconds = seconds / strokes,
                Strength = heldNote.Strength * (stroke == 0 ? 1 : 0.55 - 0.25 * stroke / strokes),
            });
        }
        // Cleared so that a rest, or the end of the line after one, does not write the same note
        // again.
        held = null;
    }
}
