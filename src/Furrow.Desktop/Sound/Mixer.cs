using Furrow.Engine.Sound;

namespace Furrow.Desktop.Sound;

/// <summary>Adds the playing voices up, for the sound thread, so that a crowded battle stays clean.</summary>
internal sealed class Mixer
{
    private const int MostVoicesOfAClip = 4;
    private const float Ceiling = 0.95f;

    /// <summary>After a peak, the level is back within about half a second.</summary>
    private const float Recovery = 1f / Recording.Rate;

    private readonly List<Voice> voices = [];
    private readonly Lock mixing = new();
    private float level = 1;

    public IVoice? Play(Recording recording, float volume, bool loop)
    {
        lock (mixing)
        {
            if (!loop && !MakeRoomFor(recording))
                return null;
            voices.Add(new(recording, volume, loop));
            return voices[^1];
        }
    }

    /// <summary>Fills the buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (mixing)
        {
            for (var index = voices.Count - 1; index >= 0; index--)
            {
                if (!voices[index].AddTo(buffer))
                    voices.RemoveAt(index);
            }
        }

        // Turning the whole mix down at a peak keeps the waves' shape, where cutting them off would crackle.
        foreach (ref var sample in buffer)
        {
            level = MathF.Min(MathF.Min(level + Recovery, 1), Ceiling / MathF.Abs(sample));
            sample *= level;
        }
    }

    private bool MakeRoomFor(Recording recording)
    {
        Voice? oldest = null;
        var playing = 0;
        foreach (var voice in voices)
        {
            if (!ReferenceEquals(voice.Recording, recording) || !voice.IsEffect)
                continue;
            // Copies that start together would only be one louder copy.
            if (!voice.HasBegun)
                return false;
            oldest ??= voice;
            playing++;
        }
        if (playing >= MostVoicesOfAClip)
            oldest!.Stop();
        return true;
    }
}
