namespace Furrow.Engine;

/// <summary>The one source of chance for the rules, so that one seed gives one battle.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>Chance for what is only seen. Kept apart, so that a change of looks never changes a battle.</summary>
    internal static Random ForLooks { get; private set; } = new(0);

    public static void Seed(int seed) => (random, ForLooks) = (new Random(seed), new Random(seed));

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; equal ends give that.
    /// </summary>
    public static int Int(int min, int max) => random.Next(min, max);

    public static float Float(float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
