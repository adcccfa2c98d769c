using System.Runtime.InteropServices;

namespace Furrow.Engine.Contacts;

/// <summary>Finds the hitboxes that have begun to touch, once a physics step, and tells both objects.</summary>
public static class ContactFinder
{
    private static readonly Dictionary<string, List<Entry>> ByTag = [];
    private static readonly List<(List<Entry> First, List<Entry> Second)> Meetings = [];
    private static readonly List<(Hitbox First, Hitbox Second)> Entries = [];
    // Pairs of serials, the first in the high half: a number hashes quicker than a pair.
    private static HashSet<long> touching = [];
    private static HashSet<long> touched = [];

    /// <summary>Says which tags meet ("" is untagged). Of each pair the first hears the contact first.</summary>
    public static void SetMeetings(params (string First, string Second)[] pairs)
    {
        ByTag.Clear();
        Meetings.Clear();
        List<Entry> ListOf(string tag) => CollectionsMarshal.GetValueRefOrAddDefault(ByTag, tag, out _) ??= [];
        foreach (var (first, second) in pairs) Meetings.Add((ListOf(first), ListOf(second)));
    }

    internal static void Reset()
    {
        touching.Clear();
        Entries.Clear();
        foreach (var list in ByTag.Values) list.Clear();
    }

    internal static void Step()
    {
        foreach (var list in ByTag.Values) list.Clear();
        foreach (var hitbox in Stage.All<Hitbox>())
            if (hitbox.Enabled && ByTag.TryGetValue(hitbox.Tag, out var list))
                list.Add(new Entry(hitbox, hitbox.Bounds, list.Count, hitbox.Serial, hitbox.Tag, hitbox.MeetsOnly));

        (touched, touching) = (touching, touched);
        touching.Clear();
        Entries.Clear();
        foreach (var (first, second) in Meetings)
            if (first.Count > 0 && second.Count > 0) Sweep(first, CollectionsMarshal.AsSpan(second));

        foreach (var (first, second) in Entries)
        {
            if (!first.Object.IsLive || !second.Object.IsLive) continue;
            // The second hears it even if the first has just destroyed it: a bullet still sounds its hit.
            Tell(first, second);
            Tell(second, first);
        }
    }

    /// <summary>
    /// The broad phase: with one side sorted along x, each of the other side looks only at its neighbours.
    /// </summary>
    private static void Sweep(List<Entry> seekers, Span<Entry> sorted)
    {
        sorted.Sort(static (a, b) => a.Box.Min.X != b.Box.Min.X ? a.Box.Min.X.CompareTo(b.Box.Min.X) : a.Age - b.Age);
        float widest = 0;
        foreach (ref readonly var entry in sorted) widest = Math.Max(widest, entry.Box.Size.X);

        foreach (ref readonly var seeker in CollectionsMarshal.AsSpan(seekers))
        {
            foreach (ref readonly var other in sorted[FirstFrom(sorted, seeker.Box.Min.X - widest - 1e-4f)..])
            {
                if (other.Box.Min.X > seeker.Box.Max.X) break;
                if (!seeker.Box.Overlaps(other.Box) || !seeker.Meets(other)) continue;
                long pair = (long)seeker.Serial << 32 | (uint)other.Serial;
                touching.Add(pair);
                if (!touched.Contains(pair)) Entries.Add((seeker.Hitbox, other.Hitbox));
            }
        }
    }

    private static int FirstFrom(Span<Entry> sorted, float x)
    {
        int low = 0, high = sorted.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (sorted[middle].Box.Min.X < x) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    private static void Tell(Hitbox hearer, Hitbox other)
    {
        var components = hearer.Object.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is { Started: true, Enabled: true } component)
                Callbacks.Call(component, other, static (target, hitbox) => target.OnContact(hitbox));
    }

    /// <summary>A hitbox with what the sweep asks of it, so that the sweep reads only its own list.</summary>
    private readonly record struct Entry(Hitbox Hitbox, Box Box, int Age, int Serial, string Tag, string? MeetsOnly)
    {
        public bool Meets(in Entry other) => Hitbox.Meet(Tag, MeetsOnly, other.Tag, other.MeetsOnly);
    }
}
