/*
 * Measures a curve through the given points by adding up the distances between evenly numbered
 * samples. At searches that table for the distance asked for and turns it back into a fractional
 * sample number, which Sample evaluates.
 */
using System.Numerics;

namespace Furrow.Engine.Animation;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class CatmullRomPath
{
    private const int SamplesPerSpan = 10;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public CatmullRomPath(ReadOnlySpan<Vector2> through)
    {
        points = through.ToArray();
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(Sample(i - 1), Sample(i));
    }

    /// <summary>The point after a share of the curve's length.</summary>
    public Vector2 At(float share)
    {
        if (share >= 1 || distances[^1] == 0) return points[^1];
        float distance = share * distances[^1];
        int i = 0;
        while (i < distances.Length - 2 && distances[i + 1] <= distance) i++;
        // Between two samples the curve counts as straight; the floor of 1e-6 avoids dividing by
        // zero where samples coincide.
        return Sample(i + (distance - distances[i]) / Math.Max(distances[i + 1] - distances[i], 1e-6f));
    }

    private Vector2 Sample(float sample)
    {
        // The last sample belongs to the last span: with three points, sample 20 gives span 1 and
        // t = 1.
        int span = Math.Min((int)(sample / SamplesPerSpan), points.Length - 2);
        float t = sample / SamplesPerSpan - span;
        Vector2 b = points[span], c = points[span + 1];
        // An end has no neighbour beyond it, so one is mirrored through it.
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 2 < points.Length ? points[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
