namespace Furrow.Engine.Content;

/// <summary>A fault in a content file. The message begins with the file and, where known, the line.</summary>
public sealed class ContentException(string message) : Exception(message);
