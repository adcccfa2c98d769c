namespace Furrow.Dev.Autoplay;

/// <param name="Outcome">"won", "lost" or "running".</param>
public sealed record AutoplayResult(string Outcome, int GameSeconds, int Kills, int Errors);
