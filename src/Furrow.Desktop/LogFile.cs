/*
 * Appends each message raised by Log.Written to a fresh furrow.log as one time-stamped line.
 * Standard error takes over when the file cannot be opened or a write fails. One lock guards the
 * writer and the character count, so lines from several threads stay whole.
 */
using Furrow.Engine;

namespace Furrow.Desktop;

/// <summary>Writes this run's log to furrow.log. A log that cannot be written is no reason to stop playing.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that recurs every frame must not fill the disk.</summary>
    private const long MostCharacters = 4_000_000;

    private readonly Lock writing = new();
    private TextWriter writer = Console.Error;
    private long written;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Create empties the last run's log, and FileShare.Read lets others read the file
            // while the game runs.
            var file = new FileStream(
                Path.Combine(folder, "furrow.log"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"Cannot write the log: {fault.Message}");
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
        {
            (writer as StreamWriter)?.Dispose();
            // A message already waiting for the lock when the handler is removed still finds a
            // writer here, and vanishes.
            writer = TextWriter.Null;
        }
    }

    private void Write(LogLevel level, string text)
    {
        lock (writing)
        {
            // The count is checked before the line is added, so the last line may run past the
            // limit.
            if (level == LogLevel.Debug || written > MostCharacters)
                return;
            var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {text}";
            written += line.Length;
            try
            {
                writer.WriteLine(line);
            }
            catch (IOException)
            {
                writer = Console.Error;
                writer.WriteLine(line);
            }
        }
    }
}
