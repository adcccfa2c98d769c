namespace Furrow.Dev.Bench;

/// <summary>
/// How much longer each frame took than the frames around it. A crowd that is slow throughout is no hitch; one frame
/// that is slow among fast ones is, and a player feels it.
/// </summary>
internal static class Hitches
{
    /// <summary>How many neighbours a frame is measured against.</summary>
    public const int Around = 30;

    /// <summary>Each frame's time over the median of the <see cref="Around"/> frames nearest to it.</summary>
    public static double[] Ratios(IReadOnlyList<double> frames)
    {
        var ratios = new double[frames.Count];
        var neighbours = new List<double>(Around);
        for (int i = 0; i < frames.Count; i++)
        {
            // Near either end the neighbours lie all on one side.
            int first = Math.Clamp(i - Around / 2, 0, Math.Max(0, frames.Count - Around - 1));
            neighbours.Clear();
            for (int j = first; j < frames.Count && neighbours.Count < Around; j++)
                if (j != i) neighbours.Add(frames[j]);
            ratios[i] = frames[i] / Probes.Median(neighbours);
        }
        return ratios;
    }

    /// <summary>The value that this share of the values is at or below.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
