using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Furrow.Engine.Hosting;

/// <summary>
/// Strings by key, kept in <c>preferences.json</c>. The file is only ever replaced whole, the one before it stays as
/// the last good copy, and one that cannot be read is kept aside. Until <see cref="Open"/> nothing reaches the disk.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string LastGoodFileName = "preferences.last-good.json";

    private static readonly Queue<string> notices = new();
    private static Dictionary<string, string> values = [];
    private static string? folder;

    // The file that the values came from or last went to.
    private static string? source;

    // An unreadable file that could not be moved out of the way. Saving would destroy it.
    private static string? stuck;

    // Dragging a slider saves on every frame; the player hears of a full disk once, not sixty times a second.
    private static bool failing;

    public static void Open(string dataFolder)
    {
        folder = dataFolder;
        stuck = null;
        failing = false;
        notices.Clear();
        Load(keptAside: null);
    }

    /// <summary>The stored string, or an empty one.</summary>
    public static string Get(string key) => values.GetValueOrDefault(key, "");

    /// <summary>
    /// Parses the stored string, which is empty if there is none. A <see cref="JsonException"/> from
    /// <paramref name="parse"/> makes the whole file count as unreadable, and the next best one is tried.
    /// </summary>
    public static T Get<T>(string key, Func<string, T> parse)
    {
        while (true)
        {
            try
            {
                return parse(Get(key));
            }
            catch (JsonException error) when (source is not null)
            {
                Load(KeepAside(source, error));
            }
        }
    }

    public static void Set(string key, string value) => values[key] = value;

    /// <summary>Writes everything to the disk. A failure is logged and leaves a notice; it does not throw.</summary>
    public static void Flush()
    {
        if (folder is null)
            return;
        try
        {
            Write(folder);
            failing = false;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            if (failing)
                return;
            failing = true;
            Log.Warn($"Cannot write the save in {folder}: {error.Message}");
            notices.Enqueue("存档写不进去，请检查磁盘空间和存档文件夹的权限。\n游戏可以继续，但新的进度暂时存不下来。");
        }
    }

    /// <summary>Takes the oldest thing that the player has yet to be told about the save.</summary>
    public static bool TryTakeNotice([NotNullWhen(true)] out string? text) => notices.TryDequeue(out text);

    private static void Write(string folder)
    {
        if (stuck is not null)
            throw new IOException($"{stuck} is unreadable and must not be overwritten.");

        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            JsonSerializer.Serialize(stream, values, PreferencesJson.Readable.DictionaryStringString);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, Path.Combine(folder, LastGoodFileName));
        else
            File.Move(temporary, path);
        source = path;
    }

    private static void Load(string? keptAside)
    {
        // A file that is stuck in place has been tried already, and so has every file before it.
        string[] files = [Path.Combine(folder!, FileName), Path.Combine(folder!, LastGoodFileName)];
        values = [];
        source = null;
        foreach (var path in files[(Array.IndexOf(files, stuck) + 1)..].Where(File.Exists))
        {
            try
            {
                values = Read(path);
                source = path;
                break;
            }
            catch (Exception error) when (error is JsonException || IsFileTrouble(error))
            {
                var name = KeepAside(path, error);
                keptAside ??= name;
            }
        }

        if (keptAside is not null)
        {
            // The outcome of this attempt replaces whatever an earlier one promised.
            notices.Clear();
            var outcome = source is null ? "只好新建了一份" : "已改用上一份完好的存档";
            notices.Enqueue($"存档读不出来，{outcome}。\n原文件留在存档文件夹里：{keptAside}");
        }
        else if (source == files[1])
        {
            // Nothing in the folder was unreadable, so the save itself is gone, and with it the last thing saved.
            notices.Enqueue($"找不到存档，已改用上一份完好的存档。\n最近一次保存的进度可能不在里面。");
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        using var stream = File.OpenRead(path);
        var read = JsonSerializer.Deserialize(stream, PreferencesJson.Readable.DictionaryStringString);
        return read is null || read.ContainsValue(null!) ? throw new JsonException("Not an object of strings.") : read;
    }

    /// <summary>Moves a file to a name that no file has, and returns the name that it ends up with.</summary>
    private static string KeepAside(string path, Exception reason)
    {
        Log.Warn($"Cannot read the save {path}: {reason.Message}");
        var name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"preferences.unreadable-{number}.json")
            .First(candidate => !Path.Exists(Path.Combine(folder!, candidate)));
        try
        {
            File.Move(path, Path.Combine(folder!, name));
            return name;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Log.Warn($"Cannot move {path} aside, so nothing will be saved: {error.Message}");
            stuck = path;
            return Path.GetFileName(path);
        }
    }

    private static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
