using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Furrow.Game.Tests.Online;

internal static class OnlineSteps
{
    /// <summary>What the history says of a line that could not be sent.</summary>
    public const string NotSent = "刚才那句没发出去：连不上服务器，过一会儿再试吧\r\n";

    /// <summary>Plays at a player's pace until the condition holds, since the network runs on real time.</summary>
    public static void WaitForNetwork(
        this Playtest game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, $"Still not {what}");
            game.Frames();
        }
        game.Frames();
    }

    public static void Say(this Playtest game, string line)
    {
        game.Tap(Key.Enter);
        game.Type(line);
        game.Tap(Key.Enter);
    }
}
