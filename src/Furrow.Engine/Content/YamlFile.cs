/*
 * Turns the parser's events for the first document into a tree of nodes that know their file and
 * line. ReadNode consumes exactly one whole node, calling ReadSequence and ReadMap, which call it
 * back until their end event. Anchored nodes are remembered for later aliases.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Furrow.Engine.Content;

/// <summary>Parses one YAML file, with anchors and "&lt;&lt;" merges.</summary>
internal sealed class YamlFile(string name, IParser parser)
{
    private readonly Dictionary<AnchorName, YamlNode> anchors = [];

    public static YamlNode Parse(string name, string text)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            return new YamlFile(name, parser).ReadNode();
        }
        catch (YamlException error)
        {
            throw new ContentException($"{name}:{error.Start.Line}: {error.Message}");
        }
    }

    private YamlNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"there is no anchor {alias.Value}");
        }
        var start = parser.Consume<NodeEvent>();
        int line = (int)start.Start.Line;
        // Only the plain forms are special: a quoted "~" or "" stays text. A key with nothing
        // after it gets an empty map, which is enough to add a component with its defaults.
        YamlNode node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "~" } => new YamlNode.Removal(name, line),
            Scalar { Style: ScalarStyle.Plain, Value: "" } => new YamlMap(name, line, []),
            Scalar scalar => new YamlNode.Scalar(name, line, scalar.Value),
            SequenceStart => ReadSequence(line),
            _ => ReadMap(line),
        };
        // Registered once the node is complete, so an alias inside its own anchor is a fault.
        if (!start.Anchor.IsEmpty) anchors[start.Anchor] = node;
        return node;
    }

    private YamlNode.Sequence ReadSequence(int line)
    {
        List<YamlNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode());
        return new YamlNode.Sequence(name, line, [.. items]);
    }

    private YamlNode ReadMap(int line)
    {
        var map = new YamlMap(name, line, []);
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (!map.Raw.TryAdd(key.Text, ReadNode())) throw key.Fault($"'{key.Text}' is given twice");
        }
        if (!map.Raw.Remove("<<", out var shared)) return map;
        // A single map counts as a list of one. In a list, later maps win over earlier ones, and
        // the map's own keys win over them all.
        return YamlMap.Overlay(shared.Items.Aggregate(YamlMap.Overlay), map);
    }
}
