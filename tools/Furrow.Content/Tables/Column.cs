namespace Furrow.Content.Tables;

/// <summary>A column of the database, and how a row of the YAML file gives its cell.</summary>
internal sealed record Column(string Name, string SqlType, Func<Row, object> Read)
{
    /// <summary>The key of a table whose rows nothing refers to: their position, from 1.</summary>
    public static Column RowNumber { get; } = new("Id", "INTEGER", row => row.Number) { Key = null };

    /// <summary>The column's key in the file; null if it is not written there.</summary>
    public string? Key { get; private init; } = Name;

    public static Column Integer(string name) => new(name, "INTEGER", row => row[name].Integer);

    public static Column Real(string name) => new(name, "REAL", row => row[name].Number);

    /// <summary>Text, in which <c>{名字}</c> stands for the row's name.</summary>
    public static Column Text(string name) => new(name, "TEXT", row =>
        row[name].Text.Replace("{名字}", (row.Find("名字") ?? row.Find("关卡名字"))?.Text));

    /// <summary>The column <c>…str</c>, its JSON made from the short form under <paramref name="key"/>.</summary>
    public static Column Json(string key, Func<Node, Row, IEnumerable<object>> expand) =>
        new(key + "str", "TEXT", row => LevelJson.Write(expand(row[key], row))) { Key = key };
}
