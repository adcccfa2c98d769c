namespace Furrow.Engine;

/// <summary>The game's log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string text) => Written?.Invoke(LogLevel.Debug, text);

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    /// <summary>Trouble from outside that the game lives with: no server, no sound device, a full disk.</summary>
    public static void Warn(string text) => Written?.Invoke(LogLevel.Warning, text);

    /// <summary>A fault. Play goes on, but tests and developer commands fail on it.</summary>
    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);
}
