namespace Furrow.Engine.Animation;

/// <summary>
/// A number keyed over the share of a clip. It passes smoothly through its keys and never overshoots them.
/// </summary>
internal sealed class Curve
{
    private readonly float[] times;
    private readonly float[] values;

    /// <summary>The slope at each key; null for straight lines between them.</summary>
    private readonly float[]? slopes;

    public Curve(float[] times, float[] values, bool linear, bool loop)
    {
        (this.times, this.values) = (times, values);
        if (linear || times.Length < 2) return;
        slopes = new float[times.Length];
        for (int i = 1; i < times.Length - 1; i++) slopes[i] = Through(Chord(i - 1), Chord(i));
        if (loop && times is [0, .., 1]) slopes[0] = slopes[^1] = Through(Chord(times.Length - 2), Chord(0));
    }

    public float At(float time)
    {
        if (time <= times[0]) return values[0];
        if (time >= times[^1]) return values[^1];
        int i = 0;
        while (times[i + 1] < time) i++;
        float span = times[i + 1] - times[i], rise = values[i + 1] - values[i];
        float t = (time - times[i]) / span;
        if (slopes is null) return values[i] + rise * t;
        float leaving = slopes[i] * span, arriving = slopes[i + 1] * span;
        float square = 3 * rise - 2 * leaving - arriving, cube = leaving + arriving - 2 * rise;
        return values[i] + t * (leaving + t * (square + t * cube));
    }

    /// <summary>The harmonic mean, flat at a turning point, is what keeps the curve inside its keys.</summary>
    private static float Through(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);

    private float Chord(int i) => (values[i + 1] - values[i]) / (times[i + 1] - times[i]);
}
