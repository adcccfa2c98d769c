namespace Furrow.Engine.Sound;

/// <summary>One clip being played. It stays safe to use after the clip has ended.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
