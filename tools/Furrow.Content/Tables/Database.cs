/*
 * Builds the database anew from the content files. Build loads the lawn, which the schema needs
 * for its tables, then has Write create and fill each table, and saves the result to disk at the
 * end. All of it runs over one connection, because an in-memory SQLite database lasts only as long
 * as its connection is open.
 */
using Microsoft.Data.Sqlite;

namespace Furrow.Content.Tables;

/// <summary>Makes <c>data.db</c> from the files in <c>数据/</c>.</summary>
public static class Database
{
    public static void Build(string contentFolder, string outputFolder)
    {
        var folder = Path.Combine(contentFolder, "数据");
        var lawn = new Lawn(Node.Load(Path.Combine(folder, "草坪.yaml")));

        // Built in memory first, so that a fault in a file never leaves half a database behind.
        using var memory = new SqliteConnection("Data Source=:memory:");
        memory.Open();
        foreach (var table in Schema.Tables(lawn))
            Write(memory, table, table.Read(folder));

        var path = Path.GetFullPath(Path.Combine(outputFolder, "data.db"));
        // SQLite's vacuum into refuses a file that already has content, so the old one has to go
        // first. Deleting a file that is not there does nothing.
        File.Delete(path);
        Run(memory, "vacuum into $0", path);
    }

    private static void Write(SqliteConnection connection, Table table, List<object[]> rows)
    {
        var columns = table.Columns.Select(column => $"[{column.Name}] {column.SqlType} not null");
        Run(connection, $"create table [{table.Name}] ({string.Join(", ", columns)})");
        // Slots are numbered by column and Run numbers the values the same way, so a row's cells
        // must come in column order.
        var slots = string.Join(", ", table.Columns.Select((_, index) => $"${index}"));
        foreach (var cells in rows)
            Run(connection, $"insert into [{table.Name}] values ({slots})", cells);
    }

    private static void Run(SqliteConnection connection, string sql, params object[] values)
    {
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        command.ExecuteNonQuery();
    }
}
