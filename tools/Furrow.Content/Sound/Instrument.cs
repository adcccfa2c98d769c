/*
 * Keeps one table of ready-made instruments and hands them out by the name a file gives. A caller
 * gets one from Named and then asks it for a note at a time through Play, which returns a new
 * buffer of samples. The instruments are shared, so what changes during a note lives inside the
 * call to Play or in the Random passed to it.
 */
namespace Furrow.Content.Sound;

/// <summary>Something that plays notes, and the band of them that the files can name.</summary>
internal abstract record Instrument
{
    private static readonly Dictionary<string, Instrument> Band = new()
    {
        ["zither"] = new PluckedString(Sustain: 3.5, Sparkle: 0.9, Softness: 1.25, PluckAt: 0.14, Ring: 1.1),
        ["lute"] = new PluckedString(Sustain: 1.5, Sparkle: 0.6, Softness: 0.95, PluckAt: 0.11, Ring: 0.25),
        ["bass"] = new PluckedString(Sustain: 3, Sparkle: 0.12, Softness: 1.4, PluckAt: 0.22, Ring: 0.1),
        ["flute"] = new Flute(),
        ["block"] = new Percussion(0.14, Bend: 0.03, Rattle: 0.5, [(1, 1), (1.58, 0.3), (2.71, 0.25)]),
        ["drum"] = new Percussion(0.55, Bend: 0.5, Rattle: 0.5, [(1, 1), (1.59, 0.5), (2.14, 0.35), (2.92, 0.2)]),
        ["bell"] = new Percussion(1.4, Bend: 0, Rattle: 0.03, [(1, 1), (2, 0.2), (3.01, 0.12), (5.4, 0.1)]),
        ["metal"] = new Percussion(0.45, Bend: 0.01, Rattle: 0.6,
            [(1, 1), (1.47, 0.8), (2.09, 0.9), (2.56, 0.6), (3.39, 0.6), (4.63, 0.5), (6.2, 0.3)]),
        ["gong"] = new Percussion(3, Bend: 0.05, Rattle: 0.15,
            [(1, 1), (1.01, 0.4), (1.51, 0.5), (2.02, 0.6), (2.74, 0.45), (3.43, 0.4), (4.61, 0.3), (6.3, 0.2)]),
    };

    /// <summary>
    /// The name must match exactly, case included. An unknown one is reported at the node it came
    /// from.
    /// </summary>
    public static Instrument Named(Node name) => Band.GetValueOrDefault(name.Text)
        ?? throw name.Error($"unknown instrument {name.Text}; expected one of {string.Join(", ", Band.Keys)}");

    /// <summary>One note that is held for so many seconds, with whatever rings on after it.</summary>
    public abstract float[] Play(double hertz, double seconds, Random random);
}
