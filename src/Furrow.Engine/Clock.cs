namespace Furrow.Engine;

/// <summary>Game time, which follows the time scale, and the wall clock, which does not.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealFrameSeconds = 1f / FramesPerSecond;
    public const float StepSeconds = 0.02f;

    /// <summary>Keeps sums of frame times from falling a rounding error short of a round deadline.</summary>
    internal const double Slack = 1e-6;

    private static double owedToSteps;

    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float FrameSeconds { get; private set; }

    /// <summary>Game time since the stage was booted.</summary>
    public static double Seconds { get; private set; }

    /// <summary>The wall clock as this frame began.</summary>
    public static DateTime Now { get; private set; }

    public static long Frames { get; private set; }

    internal static long Steps { get; private set; }

    internal static void Reset()
    {
        (Scale, FrameSeconds, Seconds, Frames, Steps, owedToSteps) = (1, 0, 0, 0, 0, 0);
        Now = Stage.Host.Time.GetUtcNow().UtcDateTime;
    }

    internal static void BeginFrame()
    {
        double seconds = (double)Scale / FramesPerSecond;
        FrameSeconds = (float)seconds;
        Seconds += seconds;
        owedToSteps += seconds;
        Frames++;
        Now = Stage.Host.Time.GetUtcNow().UtcDateTime;
    }

    internal static bool TakeStep()
    {
        // Not StepSeconds, which as a float is a little short and would slip in a step too many now and then.
        const double step = 0.02;
        if (owedToSteps + Slack < step) return false;
        owedToSteps -= step;
        Steps++;
        return true;
    }
}
