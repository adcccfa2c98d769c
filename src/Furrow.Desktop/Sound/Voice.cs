using Furrow.Engine.Sound;

namespace Furrow.Desktop.Sound;

/// <summary>A recording being played. The game sets its volume; the sound thread does the rest.</summary>
internal sealed class Voice(Recording recording, float volume, bool loop) : IVoice
{
    /// <summary>The gain follows the volume over 5 ms, since a jump would click.</summary>
    private const float GainStep = 200f / Recording.Rate;

    private volatile float wantedGain = volume;
    private volatile bool stopped;
    private float gain = volume;
    private int position;

    public Recording Recording => recording;
    public bool HasBegun { get; private set; }

    /// <summary>Whether this is a single playing that nobody has stopped.</summary>
    public bool IsEffect => !loop && !stopped;

    public void SetVolume(float volume) => wantedGain = volume;

    public void Stop() => stopped = true;

    /// <summary>Adds the next left and right samples to the mix; false when there will be no more.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (stopped && !HasBegun)
            return false;
        HasBegun = true;
        var (samples, channels) = recording;
        var target = stopped ? 0 : wantedGain;
        for (var at = 0; at + 1 < mix.Length; at += 2)
        {
            if (position + channels > samples.Length)
            {
                if (!loop || position == 0)
                    return false;
                position = 0;
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            mix[at] += samples[position] * gain / 32768;
            mix[at + 1] += samples[position + channels - 1] * gain / 32768;
            position += channels;
        }
        return !stopped || gain > 0;
    }
}
