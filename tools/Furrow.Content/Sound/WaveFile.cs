namespace Furrow.Content.Sound;

/// <summary>Writes 16-bit samples behind the plain 44-byte header that the engine reads.</summary>
internal static class WaveFile
{
    public static void Write(string file, float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;

        // Moved into place when whole, or the next build would take the stump of an interrupted one for finished.
        var draft = file + ".tmp";
        using (var writer = new BinaryWriter(File.Create(draft)))
        {
            writer.Write("RIFF"u8);
            writer.Write(36 + dataBytes);
            writer.Write("WAVEfmt "u8);
            writer.Write(16); // The size of the format block.
            writer.Write((short)1); // Uncompressed.
            writer.Write((short)channels.Length);
            writer.Write(Signal.Rate);
            writer.Write(Signal.Rate * frameBytes);
            writer.Write((short)frameBytes);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            for (var frame = 0; frame < channels[0].Length; frame++)
            {
                foreach (var channel in channels)
                    writer.Write((short)MathF.Round(channel[frame] * short.MaxValue));
            }
        }
        File.Move(draft, file, overwrite: true);
    }
}
