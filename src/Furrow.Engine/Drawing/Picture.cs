namespace Furrow.Engine.Drawing;

/// <summary>A whole SVG file or one named group of it. There is one instance for each, so hosts cache by it.</summary>
public sealed class Picture(string name, Func<string> svg)
{
    /// <summary>The resource path, followed by "#" and the group's name if it is one.</summary>
    public string Name => name;

    /// <summary>
    /// Makes an SVG document that paints just this picture, on any thread. Its user units are the picture's pixels,
    /// around any origin; its viewBox only serves editors, and neither scales nor crops the picture.
    /// </summary>
    public string ToSvg() => svg();

    public override string ToString() => name;
}
