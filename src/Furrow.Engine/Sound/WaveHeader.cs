using System.Buffers.Binary;

namespace Furrow.Engine.Sound;

/// <summary>Reads the plain 44-byte header that the content build writes.</summary>
internal static class WaveHeader
{
    private const int Length = 44;

    /// <summary>How long the file plays; null if it is no such file.</summary>
    public static float? Seconds(string file)
    {
        Span<byte> header = stackalloc byte[Length];
        using var stream = File.OpenRead(file);
        int read = stream.ReadAtLeast(header, Length, throwOnEndOfStream: false);
        if (read < Length || !header.StartsWith("RIFF"u8)) return null;
        int bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(header[28..]);
        return bytesPerSecond > 0 ? (float)(stream.Length - Length) / bytesPerSecond : null;
    }
}
