using Furrow.Engine.Sound;

namespace Furrow.Engine.Animation;

/// <summary>For objects that are only there to be seen: lets them, or their clips, end their own life.</summary>
public sealed class Effect : Component
{
    /// <summary>Seconds until the object destroys itself; 0 leaves that to a clip or to the rules.</summary>
    public float Lifetime { get; set; }

    /// <summary>Played when the effect appears.</summary>
    public SoundClip? Sound { get; set; }

    /// <summary>A clip event.</summary>
    public void Remove() => Object.Destroy();

    protected internal override void OnStart()
    {
        Speaker.PlayOnce(Sound);
        if (Lifetime > 0) Object.DestroyAfter(Lifetime);
    }
}
