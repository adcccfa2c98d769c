namespace Furrow.Content.Sound;

/// <summary>A note of a line: its times in seconds, and its pitch in semitones above the key.</summary>
internal readonly record struct Note(double Start, double Seconds, int Semitones, double Strength);
