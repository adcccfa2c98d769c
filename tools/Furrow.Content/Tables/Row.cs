namespace Furrow.Content.Tables;

/// <summary>One row of a table: its own values over the file's defaults.</summary>
internal sealed record Row(Node Own, Node? Defaults)
{
    /// <summary>The row's position in the table, from 1.</summary>
    public int Number { get; init; }

    /// <summary>Where an entry of the file stands for several rows, which item of its lists this row takes.</summary>
    public int? Step { get; init; }

    public Node this[string key] => Find(key) ?? throw Own.Error($"{key} is missing");

    public Node? Find(string key)
    {
        var value = Own.Find(key) ?? Defaults?.Find(key);
        return Step is { } step && value is { IsList: true } ? value.Items[step] : value;
    }
}
