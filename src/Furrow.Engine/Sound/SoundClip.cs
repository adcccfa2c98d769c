namespace Furrow.Engine.Sound;

/// <summary>A 16-bit, 44.1 kHz WAV file. There is one instance for each, so hosts cache by it.</summary>
public sealed class SoundClip(string name, string file, float seconds)
{
    public string Name => name;
    public string File => file;
    public float Seconds => seconds;

    public override string ToString() => name;
}
