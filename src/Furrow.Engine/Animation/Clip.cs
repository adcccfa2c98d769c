namespace Furrow.Engine.Animation;

/// <summary>One animation, shared by every copy of its template. Times inside it are shares of its length.</summary>
internal sealed class Clip(string name)
{
    public string Name => name;
    public float Seconds { get; set; }
    public int Frames { get; set; }
    public bool Loop { get; set; }
    public float Fade { get; set; } = 0.1f;
    public string? SpeedParameter { get; set; }
    public Track[] Tracks { get; set; } = [];
    public Switch[] Switches { get; set; } = [];

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events { get; set; } = [];

    /// <summary>For a walk, the share of its distance that is covered once each frame has been stepped.</summary>
    public float[]? Walked { get; set; }

    /// <summary>A curve for one slot of the <see cref="ClipSet"/>.</summary>
    public readonly record struct Track(int Slot, Curve Curve, bool BySteps);

    /// <summary>A property of a part that jumps from key to key.</summary>
    public sealed record Switch(
        int Part, float[] Times, object?[] Values, Func<SceneObject, object?> Get, Action<SceneObject, object?> Set);
}
