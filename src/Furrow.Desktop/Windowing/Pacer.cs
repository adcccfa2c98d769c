namespace Furrow.Desktop.Windowing;

/// <summary>Deals out 60 logic frames a second, whatever the display's rate.</summary>
internal sealed class Pacer(TimeProvider time)
{
    private const double FramesASecond = 60;

    /// <summary>Time beyond this is let go, so that a stall is not followed by a rush.</summary>
    private const double MostFramesAtOnce = 6;

    private long last = time.GetTimestamp();
    private double owed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / FramesASecond);

    /// <summary>How many frames to run now.</summary>
    public int TakeFrames()
    {
        var now = time.GetTimestamp();
        owed = Math.Min(owed + time.GetElapsedTime(last, now).TotalSeconds * FramesASecond, MostFramesAtOnce + 0.5);
        last = now;
        // Half a frame of slack keeps the jitter of a 60 Hz display from doubling frames.
        var frames = owed < 1 ? 0 : Math.Max(1, (int)(owed - 0.5));
        owed -= frames;
        return frames;
    }
}
