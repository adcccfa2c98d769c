using System.Numerics;
using Furrow.Engine.Content;

namespace Furrow.Engine;

public static partial class Stage
{
    private static readonly List<SceneObject> Doomed = [];
    private static readonly PriorityQueue<SceneObject, double> Deadlines = new();

    /// <summary>
    /// Puts a copy of a template, or of any object, on the stage, at a world position or else where the original
    /// stands relative to its parent. The copy starts once the caller has returned.
    /// </summary>
    public static SceneObject Spawn(SceneObject original, Vector2? at = null, SceneObject? parent = null) =>
        Place(Copier.Copy(original), at, parent);

    /// <inheritdoc cref="Spawn(SceneObject, Vector2?, SceneObject?)"/>
    public static T Spawn<T>(T original, Vector2? at = null, SceneObject? parent = null) where T : Component =>
        (T)Spawn(original.Object, at, parent).ComponentList[original.Object.ComponentList.IndexOf(original)];

    /// <summary>Puts an empty object on the stage.</summary>
    public static SceneObject Create(string name, Vector2? at = null, SceneObject? parent = null) =>
        Place(new SceneObject(name), at, parent);

    /// <inheritdoc cref="SceneObject.Find"/>
    public static SceneObject? Find(string path) => Root.Find(path);

    /// <summary>Every component of a type on a live object, oldest first.</summary>
    public static Found<T> All<T>(bool inactiveToo = false) where T : Component =>
        new(Roster.Of<T>().Members, inactiveToo);

    public static T? First<T>() where T : Component
    {
        foreach (var component in All<T>()) return component;
        return null;
    }

    internal static void Enrol(Component component)
    {
        Roster.Enrol(component);
        if (component.Object.IsLive) Callbacks.QueueStart(component);
    }

    internal static void RemoveAtEndOfFrame(SceneObject thing) => Doomed.Add(thing);

    internal static void DestroyAt(SceneObject thing, double seconds) => Deadlines.Enqueue(thing, seconds);

    private static SceneObject Place(SceneObject thing, Vector2? at, SceneObject? parent)
    {
        parent ??= Root;
        parent.Adopt(thing);
        if (at is { } position) thing.Position = position;
        Enter(thing);
        if (parent.IsDoomed) thing.Destroy();
        return thing;
    }

    private static void Enter(SceneObject top)
    {
        EnrolTree(top);
        top.RefreshLife();

        static void EnrolTree(SceneObject thing)
        {
            thing.OnStage = true;
            foreach (var component in thing.ComponentList) Roster.Enrol(component);
            foreach (var child in thing.ChildList) EnrolTree(child);
        }
    }

    private static void RemoveDoomed()
    {
        while (Deadlines.TryPeek(out _, out double due) && due <= Clock.Seconds + Clock.Slack)
            Deadlines.Dequeue().Destroy();
        if (Doomed.Count == 0) return;

        // A farewell may destroy further objects, which then go in this same frame.
        for (int i = 0; i < Doomed.Count; i++) Leave(Doomed[i]);
        foreach (var thing in Doomed)
        {
            // Those who still hold the object may ask where it was.
            thing.LocalPosition = thing.Position;
            thing.Detach();
        }
        Doomed.Clear();
        Roster.Sweep();
    }

    private static void Leave(SceneObject thing)
    {
        if (thing.IsGone) return;
        thing.IsGone = true;
        foreach (var component in thing.ComponentList)
        {
            Roster.NoteGone(component);
            if (component.Started) Callbacks.Call(component, static leaving => leaving.OnRemoved());
        }
        for (int i = 0; i < thing.ChildList.Count; i++) Leave(thing.ChildList[i]);
    }
}
