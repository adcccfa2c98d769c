namespace Furrow.Engine.Sound;

/// <summary>Plays a clip. A loop stops with its object; anything else rings out.</summary>
public sealed class Speaker : Component
{
    private IVoice? voice;

    /// <summary>The volume of every speaker that has none of its own.</summary>
    public static float DefaultVolume { get; set; } = 1;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnStart { get; set; }

    public float? Volume
    {
        get;
        set
        {
            field = value;
            voice?.SetVolume(value ?? DefaultVolume);
        }
    }

    /// <summary>Plays a clip with no object behind it. A missing clip is silence.</summary>
    public static void PlayOnce(SoundClip? clip, float? volume = null)
    {
        if (clip is not null) Stage.Host.Play(clip, volume ?? DefaultVolume, loop: false);
    }

    public void Play()
    {
        if (Loop) Stop();
        voice = Clip is null ? null : Stage.Host.Play(Clip, Volume ?? DefaultVolume, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void OnRemoved()
    {
        if (Loop) Stop();
    }
}
