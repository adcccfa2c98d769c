/*
 * Wraps YAML nodes so that content builders can read values by type and get a ContentException
 * with file and line when something does not fit. Load parses a file into its root Node; Items,
 * Entries, Find and the indexer wrap the children on each call, passing the file name along. Text
 * is the base for the numeric properties, and Error is where faults found in a node get their
 * line.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Furrow.Content;

/// <summary>A piece of a YAML file. Asking it for what it is not throws an error with its file and line.</summary>
internal sealed class Node(string file, YamlNode yaml)
{
    public bool IsList => yaml is YamlSequenceNode;

    public string Text => (yaml as YamlScalarNode)?.Value ?? throw Error("expected a single value");

    public int Integer => int.TryParse(Text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Error($"'{Text}' is not a whole number");

    /// <summary>
    /// Parsing accepts NaN and infinity and turns an overflow into infinity, so the finite check is
    /// needed as well. The invariant culture keeps the point as decimal sign everywhere.
    /// </summary>
    public double Number => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
        ? value
        : throw Error($"'{Text}' is not a number");

    public double Positive => Number > 0 ? Number : throw Error($"{Text} is not above zero");

    public (double, double) Pair => Items is [var first, var second]
        ? (first.Number, second.Number)
        : throw Error("expected two numbers");

    public List<Node> Items => yaml is YamlSequenceNode list
        ? [.. list.Select(item => new Node(file, item))]
        : throw Error("expected a list");

    public List<(Node Key, Node Value)> Entries => yaml is YamlMappingNode map
        ? [.. map.Select(entry => (new Node(file, entry.Key), new Node(file, entry.Value)))]
        : throw Error("expected a map");

    public Node this[string key] => Find(key) ?? throw Error($"{key} is missing");

    public static Node Load(string file)
    {
        try
        {
            using var reader = File.OpenText(file);
            var stream = new YamlStream();
            stream.Load(reader);
            return stream.Documents is [var document]
                ? new Node(file, document.RootNode)
                : throw new ContentException(file, 1, "expected exactly one document");
        }
        catch (YamlException error)
        {
            throw new ContentException(file, error.Start.Line, error.Message);
        }
    }

    /// <summary>
    /// When nothing matches, List.Find returns a default tuple, whose Value is null. On anything
    /// but a map, Entries throws first.
    /// </summary>
    public Node? Find(string key) => Entries.Find(entry => entry.Key.Text == key).Value;

    /// <summary>Refuses a map that has any other key, which is most likely a slip of the pen.</summary>
    public Node Allow(params string[] keys) => Entries.Find(entry => !keys.Contains(entry.Key.Text)).Key is { } key
        ? throw key.Error($"unknown key {key.Text}; expected one of {string.Join(", ", keys)}")
        : this;

    public ContentException Error(string problem, int linesBelow = 0) =>
        new(file, yaml.Start.Line + linesBelow, problem);
}
