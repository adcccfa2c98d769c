namespace Furrow.Engine.Content;

/// <summary>Keys and values in file order. Removed keys are seen only through <see cref="Raw"/>.</summary>
internal sealed record YamlMap(string File, int Line, OrderedDictionary<string, YamlNode> Raw) : YamlNode(File, Line)
{
    public IEnumerable<KeyValuePair<string, YamlNode>> Entries => Raw.Where(entry => entry.Value is not Removal);

    public YamlNode? this[string key] => Raw.TryGetValue(key, out var node) && node is not Removal ? node : null;

    public YamlNode Need(string key) => this[key] ?? throw Fault($"'{key}' is missing");

    public void Allow(params string[] keys)
    {
        foreach (var (key, node) in Entries)
            if (!keys.Contains(key)) throw node.Fault($"'{key}' is none of {string.Join(", ", keys)}");
    }

    /// <summary>Lays one value over another: maps merge, and anything else replaces.</summary>
    public static YamlNode Overlay(YamlNode? under, YamlNode over)
    {
        if (under is not YamlMap lower || over is not YamlMap upper) return over;
        var merged = new OrderedDictionary<string, YamlNode>(lower.Raw);
        foreach (var (key, node) in upper.Raw) merged[key] = Overlay(lower[key], node);
        return upper with { Raw = merged };
    }
}
