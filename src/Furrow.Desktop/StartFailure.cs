namespace Furrow.Desktop;

/// <summary>Something that the game cannot start without is missing. The message is meant for the player.</summary>
public sealed class StartFailure(string message) : Exception(message);
