/*
 * Reads a map as a grid, with a line for each spawn row and a mark for each column, and yields an
 * object for each cell that is in use. The legend says what a mark means, while the shared columns
 * and the level's own heights give its position.
 */
namespace Furrow.Content.Tables;

/// <summary>Turns a level's character map into cells, by the columns and the legend that all levels share.</summary>
internal sealed class Lawn(Node file)
{
    private const string NoCell = "x";

    private readonly List<Node> columns = file.Allow("columns", "legend")["columns"].Items;
    private readonly Node legend = file["legend"];

    /// <summary>
    /// Being an iterator, it checks nothing until it is enumerated, and a fault in a later line
    /// appears only after the cells before it have been yielded.
    /// </summary>
    public IEnumerable<object> Cells(Node map, Node heights)
    {
        // A line break at the end would otherwise count as one more row.
        var lines = map.Text.TrimEnd().Split('\n');
        var rows = heights.Items;
        if (lines.Length != rows.Count)
            throw map.Error($"expected {rows.Count} lines, one for each spawn row");

        foreach (var (row, line) in lines.Index())
        {
            var marks = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (marks.Length != columns.Count)
                throw map.Error($"expected {columns.Count} marks with spaces between them", linesBelow: row + 1);

            // Marks are numbered before the empty ones are dropped, so in "x x a" the a is still
            // in column 2.
            foreach (var (column, mark) in marks.Index().Where(cell => cell.Item != NoCell))
            {
                var kind = legend.Find(mark) ?? throw map.Error($"'{mark}' is not in the legend", linesBelow: row + 1);
                kind.Allow("禁止植物Id", "需要植物Id", "默认种植对象");
                yield return new
                {
                    禁止植物Id = Ids(kind.Find("禁止植物Id")),
                    需要植物Id = Ids(kind.Find("需要植物Id")),
                    默认种植对象 = kind.Find("默认种植对象")?.Text ?? "",
                    行 = row,
                    列 = column,
                    X = columns[column].Number,
                    Y = rows[row].Number,
                };
            }
        }
    }

    /// <summary>
    /// A missing list becomes an empty one, not null.
    /// </summary>
    private static List<int> Ids(Node? list) => list?.Items.ConvertAll(id => id.Integer) ?? [];
}
