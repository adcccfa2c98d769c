using System.Diagnostics;
using Furrow.Desktop.Windowing;
using SDL;

namespace Furrow.Dev.Bench;

/// <summary>The measurements that need a process of their own. Each prints its numbers on one line.</summary>
internal static class Probes
{
    public const string Argument = "--probe";

    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public static int Run(string name)
    {
        Console.WriteLine(string.Join(' ', name switch
        {
            nameof(BareWindow) => BareWindow(),
            nameof(CrowdInWindow) => CrowdInWindow(),
            nameof(Session) => Session(),
            _ => Simulation(),
        }));
        return 0;
    }

    /// <summary>Peak memory, printed as soon as the first frame of an empty window has been shown.</summary>
    public static unsafe double[] BareWindow()
    {
        SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var renderer = SDL3.SDL_CreateRenderer(SDL3.SDL_CreateWindow("", 1920, 1080, 0), (byte*)null);
        SDL3.SDL_RenderClear(renderer);
        SDL3.SDL_RenderPresent(renderer);
        return [PeakMegabytes];
    }

    /// <summary>
    /// For the battle and then the runner, the 99th percentile and the worst of a frame's time over its neighbours';
    /// then peak memory. What the session did, and its worst frames, go to standard error.
    /// </summary>
    public static double[] Session()
    {
        var session = Bench.Session.Play();
        Console.Error.WriteLine(session.Account);
        double[] figures = [];
        var ratios = Hitches.Ratios([.. session.Frames.Select(frame => frame.Seconds)]);
        foreach (string part in Bench.Session.Parts)
        {
            var mine = ratios.Index().Where(frame => session.Frames[frame.Index].Part == part).ToList();
            var times = mine.Select(frame => session.Frames[frame.Index].Seconds).ToList();
            Console.Error.WriteLine(
                $"The {part}: {mine.Count} frames, median {Median(times) * 1000:0.0} ms, the worst over their neighbours:");
            foreach (var (index, ratio) in mine.OrderByDescending(frame => frame.Item).Take(8))
            {
                var frame = session.Frames[index];
                Console.Error.WriteLine(
                    $"  {ratio:0.00}× {frame.Seconds * 1000:0} ms, {frame.Doing} at {frame.GameSeconds:0.0} s");
            }
            var partRatios = mine.Select(frame => frame.Item).ToList();
            figures = [.. figures, Hitches.Percentile(partRatios, 0.99), partRatios.Max()];
        }
        return [.. figures, session.PeakMegabytes];
    }

    /// <summary>The seconds that a frame takes without drawing, with 300 zombies and with 1,200.</summary>
    public static double[] Simulation()
    {
        // A round is over in a second, so one hiccup of the machine can double it. The sizes take turns, and the
        // middle round of each counts.
        var rounds = Enumerable.Range(0, 9).Select(_ => (Small: Frame(300), Big: Frame(1200))).ToList();
        return [Median(rounds.Select(round => round.Small)), Median(rounds.Select(round => round.Big))];

        static double Frame(int zombies)
        {
            using var battle = new CrowdedBattle(zombies);
            return Seconds(battle.Frame, times: 1800);
        }
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>
    /// A whole frame's seconds, the same triangles' alone, draw calls, peak memory, and a quiet frame's bytes.
    /// </summary>
    public static double[] CrowdInWindow()
    {
        const int blocks = 4;
        using var window = new GameWindow((1920, 1080), vsync: false);
        Assets.PictureLoaded += window.Painter.Prepare;
        double whole = 0, bare = 0, calls = 0;
        using (var battle = new CrowdedBattle(300))
        {
            资源管理器.预载().Wait();
            Settle(window);
            // Drawing, too, needs a while before the compiler has done with it.
            for (int i = 0; i < 60; i++) WholeFrame();
            // In blocks, because a renderer may finish one frame's work during the next call.
            for (int block = 0; block < blocks; block++)
            {
                whole += Seconds(WholeFrame, times: 30);
                bare += Seconds(window.ShowAgain, times: 30);
            }

            void WholeFrame()
            {
                battle.Frame();
                window.Show(Stage.Draw);
                calls = Math.Max(calls, window.Painter.DrawCalls);
            }
        }
        return [whole / blocks, bare / blocks, calls, PeakMegabytes, QuietFrameBytes(window)];
    }

    /// <summary>
    /// The most that any frame allocates, logic and drawing, while zombies walk and plants have nothing to do.
    /// </summary>
    private static long QuietFrameBytes(GameWindow window)
    {
        using var game = Playtest.OnEmptyLawn();
        foreach (var (column, id) in new[] { 1, 2, 5, 10, 17, 22, 26, 33, 35 }.Index()) game.Place(id, row: 0, column);
        foreach (int id in new[] { 1, 2, 3, 7, 8, 12, 13, 14, 15 }) game.Zombie(id, row: 1 + id % 5, x: 7);
        game.PointAt(new Vector2(0, 6));
        // Until every part has been seen at every size that its clip gives it, and has its rasters.
        for (int i = 0; i < 5 * Clock.FramesPerSecond; i++)
        {
            game.Frames();
            window.Show(Stage.Draw);
        }
        Settle(window);

        long most = 0;
        for (int i = 0; i < 120; i++)
        {
            var (newest, before) = (Stage.Root.Children[^1], GC.GetAllocatedBytesForCurrentThread());
            game.Frames();
            window.Show(Stage.Draw);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (Stage.Root.Children[^1] == newest) most = Math.Max(most, allocated);
        }
        return most;
    }

    private static void Settle(GameWindow window)
    {
        for (int shown = 0; shown < 10 || !window.Painter.IsIdle; shown++) window.Show(Stage.Draw);
    }

    private static double Seconds(Action action, int times)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < times; i++) action();
        return Stopwatch.GetElapsedTime(start).TotalSeconds / times;
    }
}
