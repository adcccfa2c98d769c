namespace Furrow.Engine;

/// <summary>The components on the stage that pass a test, in the order they came.</summary>
internal sealed class Roster
{
    private static readonly List<Roster> Kept = [];

    private readonly Func<Component, bool> admits;

    public Roster(Func<Component, bool> admits)
    {
        this.admits = admits;
        Members = [.. Stage.Root.Tree().SelectMany(thing => thing.Components).Where(admits)];
        Kept.Add(this);
    }

    /// <summary>Only grows during a frame, so it is safe to walk by index while calling the members.</summary>
    public List<Component> Members { get; }

    public static void Enrol(Component component)
    {
        foreach (var roster in Kept)
            if (roster.admits(component)) roster.Members.Add(component);
    }

    public static void DropGone()
    {
        foreach (var roster in Kept) roster.Members.RemoveAll(static member => member.Object.IsGone);
    }

    /// <summary>The roster of one type, kept from the first time that it is asked for.</summary>
    public static Roster Of<T>() => ByType<T>.Roster ??= new Roster(static component => component is T);

    private static class ByType<T>
    {
        public static Roster? Roster;
    }
}
