namespace Furrow.Engine.Animation;

/// <summary>The clips of a template, with every part and every number that any of them moves.</summary>
internal sealed class ClipSet
{
    public List<Clip> All { get; } = [];

    /// <summary>Paths below the animated object; "." is the object itself.</summary>
    public List<string> Parts { get; } = [];

    public List<(int Part, Channel Channel)> Slots { get; } = [];

    public Clip? Named(string name)
    {
        foreach (var clip in All)
            if (clip.Name == name) return clip;
        return null;
    }
}
