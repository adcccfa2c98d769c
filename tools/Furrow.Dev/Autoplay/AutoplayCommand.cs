/*
 * Defines the autoplay command: its options fill an AutoplayRun, which plays the mode and returns
 * a result. The result goes to standard output as JSON and the diary to standard error, so a
 * script can parse the one without the other. The exit code is 0 for a run without game errors, 1
 * for a run with some, and 2 when the content or an argument is refused.
 */
using System.CommandLine;
using System.Text.Json;

namespace Furrow.Dev.Autoplay;

internal static class AutoplayCommand
{
    public static Command Create()
    {
        var mode = new Argument<string>("MODE") { Description = "A mode string, such as 冒险模式:1, 巨人之怒 or 冒险4." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var speed = new Option<int>("--speed") { DefaultValueFactory = _ => 1 };
        speed.AcceptOnlyFromAmong("1", "2", "3", "4", "5");
        var idle = new Option<bool>("--idle") { Description = "Start the battle and plant nothing." };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game time to stop after.",
            DefaultValueFactory = _ => 20,
        };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture every half minute." };
        var plan = new Option<string>("--plan") { Description = "A plan from plans.yaml in place of the mode's own." };
        var command = new Command("autoplay", "Plays a mode without a window.")
        {
            mode, seed, speed, idle, minutes, shots, plan,
        };
        command.SetAction(given =>
        {
            // Shots and Plan have no default and stay null when not given: no pictures are taken,
            // and Plans.For chooses the plan by the mode.
            var run = new AutoplayRun(given.GetRequiredValue(mode))
            {
                Seed = given.GetValue(seed),
                Speed = given.GetValue(speed),
                Idle = given.GetValue(idle),
                Minutes = given.GetValue(minutes),
                Shots = given.GetValue(shots),
                Plan = given.GetValue(plan),
            };
            try
            {
                var result = run.Play(Console.Error);
                Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
                // Only the error count decides the code, so a lost battle still exits with 0.
                return result.Errors == 0 ? 0 : 1;
            }
            catch (Exception error) when (error is ContentException or ArgumentException)
            {
                // An unknown plan or plant, or a mode that opens no battle, ends here with its
                // message alone.
                Console.Error.WriteLine(error.Message);
                return 2;
            }
        });
        return command;
    }
}
