namespace Furrow.Engine.Animation;

/// <summary>
/// Puts one object's parts where a clip says, blending from the clip before. Clips move thousands of parts that nobody
/// looks at in most frames of a game without a window, so the curves are worked out when a part is first asked about.
/// </summary>
internal sealed class Pose
{
    private readonly SceneObject?[] parts;
    private readonly SceneObject?[] parents;
    private readonly Slot[] slots;

    /// <summary>For each switch of the clip, the key last written (-1 for none) and what it replaced.</summary>
    private readonly List<(object? Before, int Key)> switched = [];

    /// <summary>Another pose moves one of the parts too, and that is the one that the part will ask.</summary>
    private readonly bool eager;

    private Clip? clip;
    private float blend = 1;
    private float time;
    private bool stale;

    /// <summary>No switch has a key from the first of these times until the second.</summary>
    private (float From, float Until) calm;

    /// <summary>Some part that the clip does not key may not be back at rest yet.</summary>
    private bool returning;

    public Pose(SceneObject thing, ClipSet set)
    {
        parts = [.. set.Parts.Select(path => path == "." ? thing : thing.Find(path))];
        parents = [.. parts.Select(part => part == thing ? null : part?.Parent)];
        slots = new Slot[set.Slots.Count];
        for (int i = 0; i < slots.Length; i++)
        {
            var (part, channel) = set.Slots[i];
            float rest = parts[part] is { } target ? Read(target, channel) : 0;
            slots[i] = new Slot { Part = part, Channel = channel, Rest = rest, Now = rest };
            if (parts[part] is not { } moved) continue;
            moved.Poser ??= this;
            eager |= moved.Poser != this;
        }
    }

    public void Begin(Clip next)
    {
        Settle();
        UndoSwitches();
        calm = default;
        for (int i = 0; i < next.Switches.Length; i++) switched.Add((null, -1));

        foreach (ref var slot in slots.AsSpan())
        {
            slot.From = slot.Now;
            slot.Keyed = false;
            // A wheel that has come full circle must not spin back through it.
            if (slot.Channel == Channel.Turn) slot.From = slot.Rest + MathF.IEEERemainder(slot.From - slot.Rest, 360);
        }
        foreach (var track in next.Tracks) slots[track.Slot].Keyed = true;
        returning = clip is not null;
        blend = returning ? 0 : 1;
        clip = next;
    }

    /// <summary>Shows the clip at a share of its length, so many seconds after the last call.</summary>
    public void Show(float share, float seconds)
    {
        if (blend < 1) blend = clip!.Fade > 0 ? Math.Min(1, blend + seconds / clip.Fade) : 1;
        (time, stale) = (share, true);
        if (time < calm.From || time >= calm.Until)
        {
            calm = (time, float.PositiveInfinity);
            for (int i = 0; i < clip!.Switches.Length; i++) ApplySwitch(i);
        }
        if (eager) Settle();
    }

    public void Settle()
    {
        if (stale) WorkOut();
    }

    private void WorkOut()
    {
        stale = false;
        float walked = 0;
        if (clip!.Walked is { } shares) walked = shares[Math.Min((int)(time * shares.Length), shares.Length - 1)];

        foreach (var track in clip.Tracks)
        {
            ref var slot = ref slots[track.Slot];
            float value = track.Curve.At(track.BySteps ? walked : time);
            Write(ref slot, slot.Channel switch
            {
                Channel.X or Channel.Y or Channel.Turn => slot.Rest + value,
                Channel.ScaleX or Channel.ScaleY => slot.Rest * value,
                _ => value,
            });
        }
        if (returning)
            foreach (ref var slot in slots.AsSpan())
                if (!slot.Keyed && slot.Now != slot.Rest) Write(ref slot, slot.Rest);
        returning = blend < 1;
    }

    private static float Read(SceneObject part, Channel channel) => channel switch
    {
        Channel.X => part.LocalPosition.X,
        Channel.Y => part.LocalPosition.Y,
        Channel.Turn => part.Rotation,
        Channel.ScaleX => part.Scale.X,
        Channel.ScaleY => part.Scale.Y,
        Channel.Red => part.Tint.R,
        Channel.Green => part.Tint.G,
        Channel.Blue => part.Tint.B,
        _ => part.Tint.A,
    };

    /// <summary>The part, unless the rules have taken it out of the figure, like an arm that falls.</summary>
    private SceneObject? Held(int index) =>
        parents[index] is null || parts[index]!.Parent == parents[index] ? parts[index] : null;

    private void Write(ref Slot slot, float value)
    {
        if (Held(slot.Part) is not { } part) return;
        if (blend < 1) value = float.Lerp(slot.From, value, blend);
        slot.Now = value;
        switch (slot.Channel)
        {
            case Channel.X: part.LocalPosition = new(value, part.LocalPosition.Y); break;
            case Channel.Y: part.LocalPosition = new(part.LocalPosition.X, value); break;
            case Channel.Turn: part.Rotation = value; break;
            case Channel.ScaleX: part.Scale = new(value, part.Scale.Y); break;
            case Channel.ScaleY: part.Scale = new(part.Scale.X, value); break;
            case Channel.Red: part.Tint = part.Tint with { R = value }; break;
            case Channel.Green: part.Tint = part.Tint with { G = value }; break;
            case Channel.Blue: part.Tint = part.Tint with { B = value }; break;
            default: part.Tint = part.Tint with { A = value }; break;
        }
    }

    private void UndoSwitches()
    {
        for (int i = 0; i < switched.Count; i++)
        {
            var track = clip!.Switches[i];
            if (switched[i].Key >= 0 && Held(track.Part) is { } part) track.Set(part, switched[i].Before);
        }
        switched.Clear();
    }

    /// <summary>Writes only when the key changes, so that the rules can set the same property in between.</summary>
    private void ApplySwitch(int index)
    {
        var track = clip!.Switches[index];
        int key = -1;
        while (key + 1 < track.Times.Length && track.Times[key + 1] <= time) key++;
        if (key + 1 < track.Times.Length) calm.Until = Math.Min(calm.Until, track.Times[key + 1]);
        var (before, last) = switched[index];
        if (key == last || Held(track.Part) is not { } part) return;
        if (last < 0) before = track.Get(part);
        track.Set(part, key < 0 ? before : track.Values[key]);
        switched[index] = (before, key);
    }

    private struct Slot
    {
        public int Part;
        public Channel Channel;
        public bool Keyed;
        public float Rest, From, Now;
    }
}
