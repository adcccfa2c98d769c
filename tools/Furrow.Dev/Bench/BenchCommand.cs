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
        double[] simulation = Probe(nameof(Probes.Simulation)).Numbers;
        var bare = Enumerable.Range(0, Starts).Select(_ => Probe(nameof(Probes.BareWindow))).OrderBy(run => run.Seconds).ElementAt(Starts / 2);
        double start = Enumerable.Range(0, Starts).Select(_ => SecondsToFirstFrame()).Order().ElementAt(Starts / 2);
        double[] crowd = Probe(nameof(Probes.CrowdInWindow)).Numbers;
        var chat = ChatFanOut.Measure().Result;

        Console.WriteLine($"Logic of a frame: {simulation[0] * 1000:0.00} ms with 300 zombies, {simulation[1] * 1000:0.00} ms with 1,200.");
        Console.WriteLine($"In the window: {crowd[0] * 1000:0.0} ms a frame, {crowd[1] * 1000:0.0} ms for its triangles alone.");
        Console.WriteLine($"First frame: {start:0.00} s, a bare window's {bare.Seconds:0.00} s.");
        Console.WriteLine($"Peak memory: {crowd[3]:0} MB, a bare window's {bare.Numbers[0]:0} MB.");
        Console.WriteLine(chat);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            simulationSpeed = Math.Round(Clock.RealFrameSeconds / simulation[0], 1),
            scaling = Math.Round(simulation[1] / simulation[0], 2),
            frameOverBare = Math.Round(crowd[0] / crowd[1], 2),
            drawCalls = crowd[2],
            quietFrameBytes = crowd[4],
            startOverBare = Math.Round(start / bare.Seconds, 2),
            peakMegabytes = Math.Round(crowd[3] - bare.Numbers[0]),
            chatFanOutMs = Math.Round(chat.Slowest.TotalMilliseconds),
        }));
    }

    /// <summary>What a probe printed, and how long after its start.</summary>
    private static (double[] Numbers, double Seconds) Probe(string name)
    {
        var watch = Stopwatch.StartNew();
        string[] arguments = [typeof(Probes).Assembly.Location, Probes.Argument, name];
        using var probe = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string line = probe.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The probe {name} failed.");
        double seconds = watch.Elapsed.TotalSeconds;
        probe.WaitForExit();
        return ([.. line.Split(' ').Select(double.Parse)], seconds);
    }

    /// <summary>Starts the real game, which notes its first frame in the log.</summary>
    private static double SecondsToFirstFrame()
    {
        var folder = Directory.CreateTempSubdirectory("furrow-");
        string program = Path.Combine(Repository.Root, "artifacts", "bin", "Furrow.Desktop", "release", "Furrow.Desktop.dll");
        string log = Path.Combine(folder.FullName, "furrow.log");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data-dir", folder.FullName]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("First frame"))
            if (game.WaitForExit(5)) throw new InvalidOperationException("The game did not start.");
        double seconds = watch.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return seconds;
    }
}
