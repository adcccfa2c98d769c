/*
 * Measures the game from outside, mostly in processes of their own: Probe runs one named probe and
 * reads the line of numbers it prints, and SecondsToFirstFrame starts the game and watches its
 * log. Run makes the published builds, collects the figures, prints them for a reader and ends
 * with the JSON line.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Furrow.Dev.Bench;

/// <summary>The performance figures. They are benchmarks to read, not tests to pass.</summary>
internal static class BenchCommand
{
    private const int Starts = 5;

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game; the last line is JSON. It needs a display.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        // Both builds are made before anything is timed, so their cost stays out of the figures.
        string published = PublishedGame.Make();
        string commands = PublishedGame.MakeCommands();
        string built = Path.Combine(
            Repository.Root, "artifacts", "bin", "Furrow.Desktop", "release", "Furrow.Desktop.dll");
        // By turns, so that whatever else the machine does weighs on all three alike.
        var starts = Enumerable.Range(0, Starts).Select(_ => (
            Bare: Probe(nameof(Probes.BareWindow)),
            Published: SecondsToFirstFrame(published),
            Built: SecondsToFirstFrame("dotnet", built))).ToList();
        // The median keeps one slow start among the five from shifting the result.
        double bareStart = Probes.Median(starts.Select(run => run.Bare.Seconds));
        double bareMemory = Probes.Median(starts.Select(run => run.Bare.Numbers[0]));
        double start = Probes.Median(starts.Select(run => run.Published));
        double builtStart = Probes.Median(starts.Select(run => run.Built));
        double[] simulation = Probe(nameof(Probes.Simulation)).Numbers;
        // The places in these arrays are an agreement with the probes. The crowd gives seconds a
        // frame, seconds for the triangles alone, draw calls, peak megabytes and bytes of a quiet
        // frame. The session gives two figures for the battle, two for the runner, then its peak
        // megabytes.
        double[] crowd = Probe(nameof(Probes.CrowdInWindow)).Numbers;
        double[] session = Probe(nameof(Probes.Session), commands).Numbers;
        double peak = Math.Max(crowd[3], session[4]);
        var chat = ChatFanOut.Measure().Result;

        Console.WriteLine(
            $"Logic of a frame: {simulation[0] * 1000:0.00} ms with 300 zombies, "
            + $"{simulation[1] * 1000:0.00} ms with 1,200.");
        Console.WriteLine(
            $"In the window: {crowd[0] * 1000:0.0} ms a frame, {crowd[1] * 1000:0.0} ms for its triangles alone.");
        Console.WriteLine(
            $"First frame: {start:0.00} s published, {builtStart:0.00} s as run.sh builds it, "
            + $"a bare window's {bareStart:0.00} s.");
        Console.WriteLine(
            $"Peak memory: {crowd[3]:0} MB in the crowd, {session[4]:0} MB in the session, a bare window's {bareMemory:0} MB.");
        Console.WriteLine(chat);
        // Several figures are ratios, or have the bare window's share taken off, to depend less on
        // the machine. For scaling, 1,200 zombies are four times 300, so 4 means that the cost
        // grows in step with the crowd: 0.5 ms and 2.5 ms would give 5, which is worse than that.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            simulationSpeed = Math.Round(Clock.RealFrameSeconds / simulation[0], 1),
            scaling = Math.Round(simulation[1] / simulation[0], 2),
            frameOverBare = Math.Round(crowd[0] / crowd[1], 2),
            drawCalls = crowd[2],
            quietFrameBytes = crowd[4],
            startOverBare = Math.Round(start / bareStart, 2),
            peakMegabytes = Math.Round(peak - bareMemory),
            chatFanOutMs = Math.Round(chat.Slowest.TotalMilliseconds),
            battle = Hitches(session[0], session[1]),
            runner = Hitches(session[2], session[3]),
        }));
    }

    /// <summary>
    /// The values are only rounded here, so the session probe must print them already divided by
    /// the median.
    /// </summary>
    private static object Hitches(double p99, double worst) =>
        new { p99OverMedian = Math.Round(p99, 2), worstOverMedian = Math.Round(worst, 2) };

    /// <summary>What a probe printed, and how long after its start. By default it runs in these commands as built.</summary>
    private static (double[] Numbers, double Seconds) Probe(string name, string? published = null)
    {
        var watch = Stopwatch.StartNew();
        // The dotnet host needs the path of the assembly first; a published program takes the
        // probe's arguments directly.
        string[] arguments = published is null
            ? [typeof(Probes).Assembly.Location, Probes.Argument, name]
            : [Probes.Argument, name];
        var start = new ProcessStartInfo(published ?? "dotnet", arguments) { RedirectStandardOutput = true };
        using var probe = Process.Start(start)!;
        // Waits for the first line. Null means that the probe closed its output without printing
        // one.
        string line = probe.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"The probe {name} failed.");
        // Read before the wait for the exit, so Seconds runs from the launch to the first line and
        // leaves out the shutdown.
        double seconds = watch.Elapsed.TotalSeconds;
        probe.WaitForExit();
        return ([.. line.Split(' ').Select(double.Parse)], seconds);
    }

    /// <summary>Starts the real game, which notes its first frame in the log.</summary>
    private static double SecondsToFirstFrame(string program, params string[] arguments)
    {
        // A new folder for each start means that the log cannot hold a first frame from an earlier
        // one.
        var folder = Directory.CreateTempSubdirectory("furrow-");
        string log = Path.Combine(folder.FullName, "furrow.log");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program, [.. arguments, "--data-dir", folder.FullName]);
        // WaitForExit(5) is both the pause between two looks at the log, at most 5 ms, and the
        // check that the game has not ended early.
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("First frame"))
            if (game.WaitForExit(5)) throw new InvalidOperationException("The game did not start.");
        double seconds = watch.Elapsed.TotalSeconds;
        game.Kill();
        // Kill does not wait for the process to end, and a game still running could hold files in
        // the folder deleted next.
        game.WaitForExit();
        folder.Delete(recursive: true);
        return seconds;
    }
}
