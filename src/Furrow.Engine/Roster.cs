namespace Furrow.Engine;

/// <summary>The components on the stage that pass a test, in the order they came.</summary>
internal sealed class Roster
{
    private static readonly List<Roster> Kept = [];
    private static long arrivals;

    private readonly Func<Component, bool> admits;
    private int gone;

    public Roster(Func<Component, bool> admits)
    {
        this.admits = admits;
        // By arrival and not by hierarchy, or a battle would depend on whether an earlier one had made this roster.
        var present = Stage.Root.Tree().Where(thing => !thing.IsGone).SelectMany(thing => thing.Components);
        Members = [.. present.Where(admits).OrderBy(component => component.Arrival)];
        Kept.Add(this);
    }

    /// <summary>May hold members that are gone. It only grows during a frame, so it is safe to walk by index.</summary>
    public List<Component> Members { get; }

    public static void Enrol(Component component)
    {
        component.Arrival = ++arrivals;
        foreach (var roster in Kept)
            if (roster.admits(component)) roster.Members.Add(component);
    }

    public static void NoteGone(Component component)
    {
        foreach (var roster in Kept)
            if (roster.admits(component)) roster.gone++;
    }

    /// <summary>A bullet goes in nearly every frame, so a roster is swept only once enough of it has gone.</summary>
    public static void Sweep()
    {
        foreach (var roster in Kept)
        {
            if (roster.gone * 8 <= roster.Members.Count) continue;
            roster.Members.RemoveAll(static member => member.Object.IsGone);
            roster.gone = 0;
        }
    }

    /// <summary>The roster of one type, kept from the first time that it is asked for.</summary>
    public static Roster Of<T>() => ByType<T>.Roster ??= new Roster(static component => component is T);

    private static class ByType<T>
    {
        public static Roster? Roster;
    }
}
