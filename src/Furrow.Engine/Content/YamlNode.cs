using System.Globalization;

namespace Furrow.Engine.Content;

/// <summary>A piece of YAML that remembers where it was written, even after inheritance has moved it.</summary>
internal abstract record YamlNode(string File, int Line)
{
    public virtual string Text => throw Fault("expected a single value");

    /// <summary>The items of a list; a single value counts as a list of one.</summary>
    public virtual IReadOnlyList<YamlNode> Items => [this];

    public float Number => float.TryParse(Text, CultureInfo.InvariantCulture, out float number)
        ? number
        : throw Fault($"'{Text}' is not a number");

    public bool Flag => bool.TryParse(Text, out bool flag) ? flag : throw Fault($"'{Text}' is neither true nor false");

    public YamlMap AsMap() => this as YamlMap ?? throw Fault("expected keys and values");

    public ContentException Fault(string message) => new($"{File}:{Line}: {message}");

    public sealed record Scalar(string File, int Line, string Value) : YamlNode(File, Line)
    {
        public override string Text => Value;
    }

    public sealed record Sequence(string File, int Line, YamlNode[] Values) : YamlNode(File, Line)
    {
        public override IReadOnlyList<YamlNode> Items => Values;
    }

    /// <summary>"~", which takes away what is inherited.</summary>
    public sealed record Removal(string File, int Line) : YamlNode(File, Line);
}
