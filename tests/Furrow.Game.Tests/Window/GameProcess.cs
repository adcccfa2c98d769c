using System.Diagnostics;

namespace Furrow.Game.Tests.Window;

/// <summary>The built game, started as a player starts it, on a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> complaints;

    /// <param name="display">The X display; null for none.</param>
    /// <param name="adjust">Changes the arguments or the environment. By default no server answers.</param>
    public GameProcess(string? display, Action<GameProcess, ProcessStartInfo>? adjust = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(BuildFolder, "Furrow.Desktop.dll")])
        {
            ArgumentList = { "--data-dir", DataFolder },
            WorkingDirectory = DataFolder,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = DataFolder,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        adjust?.Invoke(this, start);
        if (!start.ArgumentList.Contains("--server"))
            start.ArgumentList.Add("--server=127.0.0.1:1");
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Where the game was built, in the same configuration as the tests.</summary>
    public static string BuildFolder { get; } = Path.GetFullPath(Path.Combine(
        AppContext.BaseDirectory, "..", "..", "Furrow.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name));

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("furrow-data-").FullName;

    public string SaveFile => Path.Combine(DataFolder, "preferences.json");

    public string Log =>
        Path.Combine(DataFolder, "furrow.log") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    public void AssertNoErrors() => Assert.False(Log.Contains("[Error]"), Log);

    public void Signal(int signal) => Signals.Send(process, signal);

    /// <summary>Waits for something to become true while the game runs.</summary>
    public void WaitUntil(string what, Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}.\n{complaints.Result}\n{Log}");
            if (waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain until {what}.\n{Log}");
        }
    }

    public (int Code, string Complaints) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end.\n{Log}");
        return (process.ExitCode, complaints.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
