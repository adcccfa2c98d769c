namespace Furrow.Content.Tables;

/// <summary>A table of the database, read from the YAML file of its name.</summary>
/// <param name="Unique">The columns that tell its rows apart.</param>
/// <param name="StepsBy">If set, an entry of the file stands for one row per item of its list under this key.</param>
internal sealed record Table(string Name, string[] Unique, Column[] Columns, string? StepsBy = null)
{
    /// <summary>The cells of every row, in the order of <see cref="Columns"/>.</summary>
    public List<object[]> Read(string folder)
    {
        var file = Node.Load(Path.Combine(folder, Name + ".yaml")).Allow("defaults", "rows");
        var keys = Columns.Select(column => column.Key).OfType<string>().ToArray();
        var defaults = file.Find("defaults")?.Allow(keys);
        var rows = file["rows"].Items
            .SelectMany(entry => Steps(new Row(entry.Allow(keys), defaults), keys))
            .Select((row, index) => row with { Number = index + 1 });

        var cells = new List<object[]>();
        var seen = new HashSet<string>();
        foreach (var row in rows)
        {
            var identity = string.Join(", ", Unique.Select(key => $"{key} {row[key].Integer}"));
            if (!seen.Add(identity))
                throw row.Own.Error($"there is already a row with {identity}");
            cells.Add([.. Columns.Select(column => column.Read(row))]);
        }
        return cells;
    }

    private IEnumerable<Row> Steps(Row row, string[] keys)
    {
        if (StepsBy is null)
            return [row];
        var count = row[StepsBy].Items.Count;
        var odd = keys.Select(row.Find).FirstOrDefault(cell => cell is { IsList: true } && cell.Items.Count != count);
        if (odd is not null)
            throw odd.Error($"expected one value, or {count}: one for each {StepsBy}");
        return Enumerable.Range(0, count).Select(step => row with { Step = step });
    }
}
