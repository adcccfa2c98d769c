/*
 * Holds the started routines in one list and resumes those that are due after a step or a frame.
 */
namespace Furrow.Engine.Routines;

/// <summary>Wakes routines, in the order in which they first fell asleep.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsOver) return routine;
        routine.Resume();
        Running.Add(routine);
        return routine;
    }

    public static void AfterStep()
    {
        // Walks by index because a resumed routine may start another, and adding to the list would
        // break a foreach. Finished routines leave only after AfterFrame's walk.
        for (int i = 0; i < Running.Count; i++)
            if (Running[i].IsDueAfterStep && !Running[i].IsOver) Running[i].Resume();
    }

    public static void AfterFrame()
    {
        for (int i = 0; i < Running.Count; i++)
            if (Running[i].IsDueAfterFrame && !Running[i].IsOver) Running[i].Resume();
        Running.RemoveAll(static routine => routine.IsOver);
    }

    public static void Reset() => Running.Clear();
}
