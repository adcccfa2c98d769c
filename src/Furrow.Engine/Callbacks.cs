namespace Furrow.Engine;

/// <summary>
/// Calls into components: a failure is logged and contained, and whatever the call created starts after it.
/// </summary>
internal static class Callbacks
{
    private static readonly List<Component> Unstarted = [];

    public static void Call(Component component, Action<Component> callback) =>
        Call(component, callback, static (target, action) => action(target));

    public static void Call<T>(Component component, T argument, Action<Component, T> callback)
    {
        int earlier = Unstarted.Count;
        try
        {
            callback(component, argument);
        }
        catch (Exception error)
        {
            Log.Error($"{component.Object.Path} ({component.GetType().Name}): {error}");
        }
        if (Unstarted.Count > earlier) StartFrom(earlier);
    }

    public static void QueueStart(Component component)
    {
        if (!component.Started) Unstarted.Add(component);
    }

    /// <summary>Starts what was created outside any callback: a new scene, or a test's own objects.</summary>
    public static void StartAll() => StartFrom(0);

    public static void Reset() => Unstarted.Clear();

    private static void StartFrom(int first)
    {
        int end = Unstarted.Count;
        for (int i = first; i < end; i++)
        {
            var component = Unstarted[i];
            if (component.Started || !component.Enabled || !component.Object.IsLive) continue;
            component.Started = true;
            Call(component, static target => target.OnStart());
        }
        Unstarted.RemoveRange(first, end - first);
    }
}
