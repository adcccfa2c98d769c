using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Sound;

/// <summary>The samples of a clip, with its one or two channels interleaved.</summary>
internal sealed record Recording(short[] Samples, int Channels)
{
    public const int Rate = 44100;

    /// <exception cref="IOException">The file is missing, or is not a 16-bit WAV file at our rate.</exception>
    public static unsafe Recording Load(string file)
    {
        SDL_AudioSpec format;
        byte* bytes;
        uint length;
        if (!SDL_LoadWAV(file, &format, &bytes, &length))
            throw new IOException(SDL_GetError());
        var samples = new Span<short>(bytes, (int)length / sizeof(short)).ToArray();
        SDL_free(bytes);
        return format is { format: SDL_AudioFormat.SDL_AUDIO_S16LE, freq: Rate, channels: 1 or 2 }
            ? new(samples, format.channels)
            : throw new IOException("it is not 16-bit mono or stereo at 44.1 kHz");
    }
}
