using Furrow.Engine.Content;

namespace Furrow.Engine.Animation;

/// <summary>
/// Chooses clips by rules over parameters, and fires their events: each once and in order, at any speed.
/// </summary>
public sealed class Animator : ClipPlayer
{
    /// <summary>More changes of clip than this, with no time passing, mean that the rules go round.</summary>
    private const int LongestChain = 16;

    private StateMachine machine = null!;
    private float[] values = [];
    private int nextEvent;
    private int speedIndex = -1;
    private bool rulesAreStale = true;
    private bool repeats;

    /// <summary>Plays one clip round and round, deaf to the rules, for a figure that is only on show.</summary>
    public void Repeat(string clip)
    {
        Play(clip);
        repeats = true;
    }

    public void Set(string parameter, float value)
    {
        int index = IndexOf(parameter);
        rulesAreStale |= values[index] != value;
        values[index] = value;
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a rule uses it.</summary>
    public void Trigger(string parameter) => Set(parameter, 1);

    internal override bool ReadsKey(string key) => key is "Parameters" or "Rules" || base.ReadsKey(key);

    internal override void Read(YamlMap map, ValueReader reader)
    {
        base.Read(map, reader);
        Adopt(new StateMachine(map, Clips));
    }

    internal override void CopyHiddenState(Component original)
    {
        base.CopyHiddenState(original);
        Adopt(((Animator)original).machine);
    }

    private protected override void Begin(Clip clip)
    {
        base.Begin(clip);
        (nextEvent, rulesAreStale, speedIndex) = (0, true, machine.SpeedIndexOf(clip));
    }

    private protected override void Spend(float seconds)
    {
        // Time is spent from event to event, since each may set a parameter that changes what comes next.
        int chain = 0;
        while (Object.IsLive && !Paused)
        {
            if (rulesAreStale && FollowRules(atEnd: false))
            {
                if (++chain <= LongestChain) continue;
                throw new InvalidOperationException($"the rules go round in a circle at {Playing}");
            }
            var clip = Current;
            float pace = (speedIndex < 0 ? 1 : values[speedIndex]) / clip.Seconds;
            if (pace <= 0) return;
            bool eventIsNext = nextEvent < clip.Events.Length;
            float stop = eventIsNext ? clip.Events[nextEvent].Time : 1;
            float needed = (stop - Progress) / pace;
            if (needed > seconds + 1e-6f)
            {
                Progress += Math.Max(0, seconds) * pace;
                return;
            }
            if (needed > 0) chain = 0;
            seconds -= needed;
            Progress = stop;

            if (eventIsNext) clip.Events[nextEvent++].Fire(Object);
            else if (FollowRules(atEnd: true)) continue;
            else if (clip.Loop || repeats) (Progress, nextEvent) = (0, 0);
            else return;
        }
    }

    private void Adopt(StateMachine rules) =>
        (machine, values, speedIndex) = (rules, [.. rules.Defaults], rules.SpeedIndexOf(Current));

    private bool FollowRules(bool atEnd)
    {
        rulesAreStale = false;
        if (repeats || machine.Choose(Current, values, atEnd) is not { } next) return false;
        Begin(next);
        return true;
    }

    private int IndexOf(string parameter) => machine.Names.IndexOf(parameter) is >= 0 and var index
        ? index
        : throw new ArgumentException($"{Object.Path} has no animator parameter named {parameter}");
}
