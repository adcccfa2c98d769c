namespace Furrow.Content;

/// <summary>A fault in a content file, worded so that MSBuild and editors can point at its line.</summary>
public sealed class ContentException(string file, long line, string problem)
    : Exception($"{file}({line}): error: {problem}");
