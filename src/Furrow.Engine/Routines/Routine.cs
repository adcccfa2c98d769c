namespace Furrow.Engine.Routines;

/// <summary>A running routine.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private WaitKind waitsFor;
    private long asleepSince;
    private double wakesAt;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps) = (owner, steps.GetEnumerator());

    /// <summary>Once over, always over: the routine does not come back when its object is shown again.</summary>
    public bool IsOver => ended |= !owner.Object.IsLive;

    internal bool IsDueAfterStep => waitsFor == WaitKind.Step && asleepSince < Clock.Steps;

    internal bool IsDueAfterFrame => waitsFor switch
    {
        WaitKind.Seconds => TimeIsUp && asleepSince < Clock.Frames,
        WaitKind.Frame => asleepSince < Clock.Frames,
        _ => false,
    };

    private bool TimeIsUp => wakesAt <= Clock.Seconds + Clock.Slack && Clock.FrameSeconds > 0;

    public void Stop() => ended = true;

    internal void Resume() => Callbacks.Call(owner, this, static (_, routine) => routine.TakeStep());

    private void TakeStep()
    {
        // A wait that ended inside the frame counts on from there, so that loops keep their pace at every speed.
        double frameBegan = Clock.Seconds - Clock.FrameSeconds;
        double start = waitsFor == WaitKind.Seconds ? Math.Max(wakesAt, frameBegan) : Clock.Seconds;
        bool goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            ended |= !goesOn;
        }
        if (!goesOn) return;
        waitsFor = steps.Current.Kind;
        wakesAt = start + steps.Current.Length;
        asleepSince = waitsFor == WaitKind.Step ? Clock.Steps : Clock.Frames;
    }
}
