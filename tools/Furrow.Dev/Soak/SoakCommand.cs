/*
 * Soaks the game: one seeded random player visits each place in turn, and errors gathered along
 * the way decide the exit code. Meanwhile a timer on another thread watches the frame counter and
 * ends the process if it stalls.
 */
using System.CommandLine;

namespace Furrow.Dev.Soak;

internal static class SoakCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "Game time in all.", DefaultValueFactory = _ => 10 };
        var command = new Command("soak", "Lets a random player loose everywhere; exits with 1 on an error or a hang.")
        {
            seed, hours,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(hours)));
        return command;
    }

    private static int Run(int seed, double hours)
    {
        using var game = new Playtest(seed) { ToleratesErrors = true };
        // Starts at -1, which no frame count should equal, so the first tick only records.
        long lastFrame = -1;
        using var watchdog = new Timer(_ =>
        {
            // Equal counts mean no frame passed between two ticks, so a hang is reported 60 to 120
            // seconds after it begins.
            if (Interlocked.Exchange(ref lastFrame, Clock.Frames) != Clock.Frames) return;
            Console.Error.WriteLine($"The game hangs in {Stage.SceneName}, frame {Clock.Frames}.");
            Environment.Exit(1);
        }, null, Patience, Patience);

        var player = new RandomPlayer(game, seed);
        var places = RandomPlayer.Places();
        foreach (string? place in places)
        {
            // Game seconds, shared equally: 10 hours over 20 places gives 1800 each.
            player.Visit(place, hours * 3600 / places.Count);
            string name = place ?? 场景管理器.开始场景;
            Console.WriteLine($"{Clock.Seconds / 3600:0.00} h, {game.Errors.Count} errors, after {name}");
        }
        // An error begins with its object's path, so one fault may come under many names.
        var kinds = game.Errors.DistinctBy(error => error[(error.IndexOf(' ') + 1)..]);
        foreach (string error in kinds.Take(20)) Console.Error.WriteLine(error);
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
