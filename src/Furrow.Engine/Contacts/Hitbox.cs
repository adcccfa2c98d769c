using System.Numerics;

namespace Furrow.Engine.Contacts;

/// <summary>
/// A trigger area in world units. The object's tag decides what it meets; see <see cref="ContactFinder"/>.
/// </summary>
public sealed class Hitbox : Component
{
    private static int lastSerial;

    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Makes the area a circle for those who ask; contacts and the pointer use the box around it.</summary>
    public float Radius { get; set; }

    /// <summary>A hitbox that is switched on over another enters it afresh.</summary>
    public override bool Enabled
    {
        get => base.Enabled;
        set
        {
            if (value && !base.Enabled) Serial = NextSerial();
            base.Enabled = value;
        }
    }

    public string Tag => Object.Tag;

    /// <summary>
    /// While set, the area meets only objects of this tag. What it overlaps when the limit is lifted enters afresh,
    /// so a figure passing over others meets them where it comes to stand.
    /// </summary>
    public string? MeetsOnly { get; set; }

    internal bool Meets(Hitbox other) => Meet(Tag, MeetsOnly, other.Tag, other.MeetsOnly);

    internal static bool Meet(string tag, string? meetsOnly, string otherTag, string? otherMeetsOnly) =>
        (meetsOnly is null || meetsOnly == otherTag) && (otherMeetsOnly is null || otherMeetsOnly == tag);

    /// <summary>
    /// Whether the two overlap now and may meet. Contacts report only the step in which two begin to touch; this
    /// answers for the steps after.
    /// </summary>
    public bool Touches(Hitbox other) =>
        Enabled && other.Enabled && Object.IsLive && other.Object.IsLive && Meets(other) && Bounds.Overlaps(other.Bounds);

    /// <summary>The upright box around the area, in the world.</summary>
    public Box Bounds => Box.Around(Offset, Radius > 0 ? new Vector2(2 * Radius) : Size).Transform(Object.WorldMatrix);

    internal int Serial { get; private set; } = NextSerial();

    private static int NextSerial() => Interlocked.Increment(ref lastSerial);
}
