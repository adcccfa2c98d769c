/*
 * Renders one layer of an effect. Source builds a function for the raw wave, and Render passes
 * each sample through the filters the layer names, then through flutter and decay. The wave and
 * the filters remember the sample before, so they depend on Signal.Generate calling them in order.
 * Fade, drive and levelling follow on the whole buffer.
 */
namespace Furrow.Content.Sound;

/// <summary>A layer of an effect: a wave whose pitch and filters glide while it dies away.</summary>
internal static class Sweep
{
    /// <summary>
    /// Recipe puts these in the list of keys it allows for a layer, so a setting newly read here
    /// has to be added as well.
    /// </summary>
    public static readonly string[] Keys =
        ["wave", "seconds", "pitch", "vibrato", "low", "band", "high", "q", "attack", "fall", "flutter", "drive"];

    public static float[] Render(Node layer, Random random)
    {
        var seconds = layer["seconds"].Positive;
        var source = Source(layer, seconds, random);
        var q = layer.Find("q")?.Positive ?? 0.707;
        Filter lowPass = new(q), bandPass = new(q), highPass = new(q);
        // A filter without points stays null and is passed by. Those present work in series: low,
        // band, high.
        var low = layer.Find("low") is { } lowPoints ? Glide(lowPoints, seconds) : null;
        var band = layer.Find("band") is { } bandPoints ? Glide(bandPoints, seconds) : null;
        var high = layer.Find("high") is { } highPoints ? Glide(highPoints, seconds) : null;
        var attack = layer.Find("attack")?.Positive ?? 0.002;
        var fall = layer.Find("fall")?.Number ?? 36;
        var (flutterRate, flutterDepth) = layer.Find("flutter")?.Pair ?? (0, 0);

        var sound = Signal.Generate(seconds, time =>
        {
            var sample = source(time);
            sample = low is null ? sample : lowPass.Next(sample, low(time)).Low;
            sample = band is null ? sample : bandPass.Next(sample, band(time)).Band;
            sample = high is null ? sample : highPass.Next(sample, high(time)).High;
            // Swings between 1 and 1 - depth: a depth of 0.4 starts at 1 and reaches 0.6 half a
            // cycle later.
            var flutter = 1 - flutterDepth * (1 - Math.Cos(Math.Tau * flutterRate * time)) / 2;
            // The fall is in decibels over the layer's whole length, counted from the end of the
            // attack. With 36 dB over 0.5 s, the sound is 18 dB down 0.25 s after the attack.
            return sample * flutter * Signal.Gain(-fall * Math.Max(time - attack, 0) / seconds);
        }).Fade(attack, seconds / 5);

        if (layer.Find("drive")?.Positive is { } drive)
        {
            // The peak is first brought to the drive itself, so the distortion does not depend on
            // how loud the layer was. At a drive of 3 the peak ends at 0.995, and a sample a tenth
            // as high at 0.29.
            foreach (ref var sample in sound.Scale(drive / sound.Peak()).AsSpan())
                sample = MathF.Tanh(sample);
        }
        return sound.Levelled();
    }

    private static Func<double, double> Source(Node layer, double seconds, Random random)
    {
        // Returns before the pitch is read, so noise needs none.
        if (layer["wave"].Text == "noise")
            return _ => random.Noise();
        // For crackle the step is the chance of a click in each sample, so a pitch of 100 gives
        // about 100 clicks a second.
        Func<double, double, double> shape = layer["wave"].Text switch
        {
            "sine" => (phase, _) => Math.Sin(Math.Tau * phase),
            "saw" => Saw,
            "crackle" => (_, step) => random.NextDouble() < step ? random.Noise() : 0,
            _ => throw layer["wave"].Error("expected sine, saw, noise or crackle"),
        };
        var pitch = Glide(layer["pitch"], seconds);
        var (rate, semitones) = layer.Find("vibrato")?.Pair ?? (0, 0);
        var phase = 0.0;
        return time =>
        {
            // The step is the share of a cycle that one sample covers. Adding steps up, rather
            // than multiplying pitch by time, keeps the wave from jumping as the pitch glides.
            var step = pitch(time) * Signal.Interval(semitones * Math.Sin(Math.Tau * rate * time)) / Signal.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        };
    }

    /// <summary>A ramp whose jump is rounded off over two samples, which keeps it from aliasing.</summary>
    private static double Saw(double phase, double step) => 2 * phase - 1
        + Math.Pow(Math.Max(1 - phase / step, 0), 2) - Math.Pow(Math.Max(1 - (1 - phase) / step, 0), 2);

    /// <summary>Passes through evenly spaced frequencies, at a steady rate in octaves from each to the next.</summary>
    private static Func<double, double> Glide(Node points, double seconds)
    {
        var hertz = (points.IsList ? points.Items : [points]).ConvertAll(point => point.Positive);
        return time =>
        {
            // Points of 200, 800 and 100 over 1 s give place 0.5 at 0.25 s, which is 200 * 4^0.5 =
            // 400 Hz. A single point keeps place at 0 and the frequency constant.
            var place = time / seconds * (hertz.Count - 1);
            var (from, to) = (hertz[(int)place], hertz[(int)Math.Ceiling(place)]);
            return from * Math.Pow(to / from, place % 1);
        };
    }
}
