using System.Diagnostics;

namespace Furrow.Server;

/// <summary>Lets a burst through at once, and after it one turn in each interval.</summary>
internal sealed class Throttle(int burst, TimeSpan interval)
{
    private readonly long start = Stopwatch.GetTimestamp();
    private TimeSpan bookedUntil;

    public Task WaitForTurn(CancellationToken stop)
    {
        var now = Stopwatch.GetElapsedTime(start);
        bookedUntil = (bookedUntil > now ? bookedUntil : now) + interval;
        var wait = bookedUntil - now - burst * interval;
        return wait > TimeSpan.Zero ? Task.Delay(wait, stop) : Task.CompletedTask;
    }
}
