using Furrow.Engine.Content;

namespace Furrow.Engine.Animation;

/// <summary>Plays clips on the parts of its object.</summary>
public abstract class ClipPlayer : Component
{
    private Pose? pose;
    private Clip? current;

    /// <summary>Multiplies the pace of every clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip stands still, fires no events and gives way to no other.</summary>
    public bool Paused { get; set; }

    /// <summary>The name of the playing clip.</summary>
    public string Playing => Current.Name;

    /// <summary>How much of the playing clip has passed, from 0 to 1.</summary>
    public float Progress { get; private protected set; }

    public IEnumerable<string> ClipNames => Clips.All.Select(clip => clip.Name);

    private protected ClipSet Clips { get; private set; } = new();

    private protected Clip Current => current ?? Clips.All[0];

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(string clip) =>
        Begin(Clips.Named(clip) ?? throw new ArgumentException($"{Object.Path} has no clip named {clip}"));

    /// <summary>Holds a clip at a share of its length without firing anything, for still pictures.</summary>
    public void Hold(string clip, float progress)
    {
        Play(clip);
        (Paused, Progress) = (true, progress);
        pose?.Show(progress, float.PositiveInfinity);
    }

    protected internal override void OnStart()
    {
        pose = new Pose(Object, Clips);
        pose.Begin(Current);
        pose.Show(Progress, 0);
    }

    internal void Advance()
    {
        float seconds = Clock.FrameSeconds * Speed;
        if (Paused || seconds <= 0) return;
        Spend(seconds);
        pose!.Show(Progress, seconds);
    }

    /// <summary>Reads the keys that are not plain members, once the whole template stands.</summary>
    internal virtual void Read(YamlMap map, ValueReader values) =>
        Clips = new ClipReader(Object, values).Read(map.Need("Clips").AsMap());

    internal virtual bool ReadsKey(string key) => key == "Clips";

    internal override void CopyHiddenState(Component original) => Clips = ((ClipPlayer)original).Clips;

    private protected abstract void Spend(float seconds);

    private protected virtual void Begin(Clip clip)
    {
        (current, Progress) = (clip, 0);
        pose?.Begin(clip);
    }
}
