namespace Furrow.Engine.Routines;

/// <summary>What a routine yields: how long it sleeps before its next step.</summary>
public readonly struct Wait
{
    public static readonly Wait Frame = new(WaitKind.Frame, 0);
    public static readonly Wait Step = new(WaitKind.Step, 0);

    private Wait(WaitKind kind, float length) => (Kind, Length) = (kind, length);

    internal WaitKind Kind { get; }
    internal float Length { get; }

    /// <summary>Game time, and never less than a frame. It does not end while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);
}
