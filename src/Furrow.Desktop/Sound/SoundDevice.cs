/*
 * Opens the default playback device and feeds it from a Mixer. The game adds voices through Play,
 * while SDL calls Feed for more samples on its own thread, so the two meet only in the mixer and
 * its lock. Without a stream, Play returns null.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Furrow.Engine;
using Furrow.Engine.Sound;
using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Sound;

/// <summary>Plays the mix on the system's sound device. Without one it stays silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Null marks a clip that failed to load, so it is warned about once and not read again. No
    /// lock guards this, so Play belongs on one thread.
    /// </summary>
    private readonly Dictionary<SoundClip, Recording?> recordings = [];
    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public SoundDevice()
    {
        // Feed is a static callback without an object of its own, so it gets the mixer through
        // this handle.
        handle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Recording.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        }
        if (stream is null)
            Log.Warn($"No sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public IVoice? Play(SoundClip clip, float volume, bool loop) =>
        stream is not null && RecordingOf(clip) is { } recording ? mixer.Play(recording, volume, loop) : null;

    public void Dispose()
    {
        // The stream goes first, since Feed must not run once the handle is freed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    private Recording? RecordingOf(SoundClip clip)
    {
        if (recordings.TryGetValue(clip, out var known))
            return known;
        try
        {
            return recordings[clip] = Recording.Load(clip.File);
        }
        catch (IOException fault)
        {
            Log.Warn($"The clip {clip} cannot be played: {fault.Message}");
            return recordings[clip] = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // This is 256 pairs of left and right, about 5.8 ms. It must stay even, or the channels
        // would swap.
        const int length = 512;
        var buffer = stackalloc float[length];
        // Whole blocks are sent, so a request for 3000 bytes gets two blocks, 4096 bytes; the
        // stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= length * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, length));
            SDL_PutAudioStreamData(stream, (nint)buffer, length * sizeof(float));
        }
    }
}
