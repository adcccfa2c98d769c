namespace Furrow.Engine.Animation;

/// <summary>
/// Loops named sequences of counted frames, drawn smoothly. Code reads the frame and switches the sequence.
/// </summary>
public sealed class SequencePlayer : ClipPlayer
{
    public int FrameCount => Current.Frames;

    public int Frame => Math.Min((int)(Progress * FrameCount + 1e-3f), FrameCount - 1);

    private protected override void Spend(float seconds)
    {
        Progress += seconds / Current.Seconds;
        if (Progress >= 1 - 1e-5f) Progress = Math.Max(0, Progress - 1) % 1;
    }
}
