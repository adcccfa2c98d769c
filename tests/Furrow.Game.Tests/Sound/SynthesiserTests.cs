/*
 * Builds sound clips from YAML scores into a temporary folder and measures the resulting wave
 * files. Build writes a score and runs the clip builder, Read turns a wave file back into one
 * array of samples per channel, and Decibels and Loudest judge the level. The output folder lives
 * as long as the test, so a second Build meets the files of the first; the incremental test relies
 * on that.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Furrow.Content;
using Furrow.Content.Sound;
using Furrow.Game.Tests.Data;

namespace Furrow.Game.Tests.Sound;

public sealed class SynthesiserTests : IDisposable
{
    private const int Rate = 44100;

    /// <summary>
    /// A name listed here is judged as looping music, with this many seconds as its minimum; other
    /// clips are judged as short effects.
    /// </summary>
    private static readonly Dictionary<string, int> LeastSecondsOfMusic = new()
    {
        ["主页背景音乐"] = 60,
        ["游戏中背景音乐"] = 60,
        ["选卡界面音效"] = 30,
    };

    private readonly string root = Directory.CreateTempSubdirectory("furrow-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void TheGamesClipsAreLevelAndCleanAndTheMusicLoops()
    {
        Clips.Build(Path.Combine(DataSandbox.Repository, "content"), Output);

        var names = Directory.GetFiles(Path.Combine(Output, "Audio")).Select(Path.GetFileNameWithoutExtension).ToList();
        Assert.Empty(LeastSecondsOfMusic.Keys.Except(names));
        // Channels are measured one by one, so a fault in one side cannot be averaged away by the
        // other.
        Assert.All(names, name => Assert.All(Read(name!), samples =>
        {
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
            Assert.InRange(samples.Average(), -0.002, 0.002);
            if (LeastSecondsOfMusic.TryGetValue(name!, out var seconds))
            {
                Assert.InRange(samples.Length / Rate, seconds, 180);
                Assert.InRange(Decibels(samples), -30, -25);

                // The step across the seam is like those before it, and the last chord has not been faded to get that.
                var steps = samples[^200..].Zip(samples[^199..], (from, to) => Math.Abs(to - from));
                // Playing on from the last sample to the first may jump at most one and a half
                // times as far as the largest step among the last 200 samples.
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5 * steps.Max());
                Assert.InRange(Decibels(samples[^200..]), -55, 0);

                // Nor does its level leap or fall there, which would sound like the piece starting over.
                var around = (int)(1.5 * Rate);
                Assert.InRange(Decibels(samples[..around]) - Decibels(samples[^around..]), -3, 4);
            }
            else
            {
                // Shots and hits, which sound many times a second, stand a little below the rest; nothing stands
                // below them, and blasts stand a little above.
                Assert.InRange(samples.Length, Rate / 10, 5 * Rate);
                Assert.InRange(Loudest(samples, Rate / 10), -21.5, -12);
                // Starting and ending at exactly zero keeps a clip from clicking against the
                // silence around it.
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        }));
    }

    /// <summary>
    /// The numbers are steps of the key's major scale, and the marks shift by an octave. All four
    /// cases land on an A: 6 in C5 is 880 Hz, and the mark above doubles it to 1760.
    /// </summary>
    [Theory]
    [InlineData("bass", "D2", "5", 110)]
    [InlineData("zither", "C5", "6'", 1760)]
    [InlineData("lute", "F4", "3,", 220)]
    [InlineData("flute", "D5", "5", 880)]
    public void NotesAreInTune(string instrument, string key, string note, double hertz)
    {
        Build($$"""a: {seconds: 0.5, layers: [{play: {{instrument}}, key: {{key}}, notes: "{{note}}"}]}""");

        var samples = Read("a")[0];
        // Turns the samples against a wave of the given pitch and sums them: what matches the
        // pitch adds up, and the rest largely cancels. A hundred cents make a semitone, so 1200
        // double the frequency.
        double Strength(int cents) => samples
            .Select((sample, index) => Complex.FromPolarCoordinates(
                sample, Math.Tau * hertz * Math.Pow(2, cents / 1200.0) * index / Rate))
            .Aggregate(Complex.Add).Magnitude;
        var heard = Enumerable.Range(-50, 101).MaxBy(Strength);
        Assert.InRange(heard, -3, 3);
        // Some pitch is strongest even in near silence, so the note must also be loud enough to
        // count as heard.
        Assert.InRange(Strength(heard) / samples.Length, 0.003, 1);
    }

    /// <summary>
    /// The first slip has a bar of three beats, the second a note that does not exist, and the
    /// third three beats against the drum's four.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 | 5 6 5 3", "does not have 4 beats")]
    [InlineData("1 2 8 5", "cannot read the beat '8'")]
    [InlineData("1 2 3", "do not fit evenly")]
    public void ASlipInAScoreIsReportedWithItsLine(string notes, string problem)
    {
        var error = Assert.Throws<Content.ContentException>(() => Build($$"""
            a:
              tempo: 100
              room: 0
              parts: {lute: {play: lute, key: C4}, drum: {play: drum, key: C2} }
              form: [verse]
              sections:
                verse:
                  drum: 1 0 1 0
                  lute: {{notes}}
            """));

        // The lute's notes stand on the ninth line of the score above.
        Assert.Contains("sounds.yaml(9)", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void ABuildRedoesOnlyWhatChangedAndDropsWhatIsGone()
    {
        const string Hiss = "{seconds: 0.2, layers: [{wave: noise, seconds: 0.2}]}";
        Build($"a: {Hiss}\nb: {Hiss}");
        var (first, written) = (Read("b"), File.GetLastWriteTimeUtc(Wave("a")));
        // Dates the score before the wave made from it; building again must then leave the wave's
        // time untouched.
        File.SetLastWriteTimeUtc(Source, written.AddMinutes(-1));
        Clips.Build(root, Output);
        Assert.Equal(written, File.GetLastWriteTimeUtc(Wave("a")));

        // Now a is longer, b is gone, and c has the recipe b had, so it must sound exactly as b
        // did, noise included.
        Build($"a: {Hiss.Replace("0.2", "0.4")}\nc: {Hiss}");
        Assert.Equal(0.4 * Rate, Read("a")[0].Length);
        Assert.False(File.Exists(Wave("b")));
        Assert.Equal(first, Read("c"));
    }

    private string Source => Path.Combine(root, "Audio", "sounds.yaml");

    private string Output => Path.Combine(root, "built");

    /// <summary>
    /// The mean square as decibels, with 0 for a steady 1. Samples of ±0.1 have a mean square of
    /// 0.01 and give -20; pure silence gives negative infinity.
    /// </summary>
    private static double Decibels(IEnumerable<double> samples) =>
        10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The level of the loudest stretch of so many samples, looked for in steps of a tenth of it.</summary>
    private static double Loudest(double[] samples, int window)
    {
        // A clip shorter than the window is measured whole, as a single stretch. The window must
        // be at least 10, or the step would be zero.
        var (step, length) = (window / 10, Math.Min(window, samples.Length));
        return Enumerable.Range(0, (samples.Length - length) / step + 1)
            .Max(index => Decibels(new ArraySegment<double>(samples, index * step, length)));
    }

    private string Wave(string name) => Path.Combine(Output, "Audio", name + ".wav");

    private void Build(string yaml)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source)!);
        File.WriteAllText(Source, yaml);
        Clips.Build(root, Output);
    }

    private double[][] Read(string name)
    {
        var bytes = File.ReadAllBytes(Wave(name));
        // Expects a 44-byte header: the rate stands at byte 24, the channel count at 22 and the
        // length of the sample data at 40.
        Assert.Equal((Rate, bytes.Length - 44), (BitConverter.ToInt32(bytes, 24), BitConverter.ToInt32(bytes, 40)));
        var channels = BitConverter.ToInt16(bytes, 22);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44)).ToArray();
        // Channels alternate sample by sample. Dividing by 32768 brings 16-bit values into the
        // range from -1 to just under 1.
        return [.. Enumerable.Range(0, channels).Select(channel =>
            samples.Where((_, index) => index % channels == channel).Select(sample => sample / 32768.0).ToArray())];
    }
}
