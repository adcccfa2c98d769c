using Microsoft.Data.Sqlite;

namespace Furrow.Server;

/// <summary>Each name's best distance. A score is committed before anything can show it.</summary>
internal sealed class Leaderboard : IDisposable
{
    private readonly SqliteConnection database;

    /// <summary>Awaited, so that a slow disk ties up one thread and not one for every waiting client.</summary>
    private readonly SemaphoreSlim turn = new(1);

    public Leaderboard(string folder)
    {
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, "leaderboard.db");
        database = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        database.Open();
        Execute("""
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS best (name TEXT PRIMARY KEY, metres INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS best_first ON best (metres DESC);
            """, []);
    }

    public Task Record(string name, int metres) => ExecuteInTurn("""
        INSERT INTO best VALUES ($name, $metres)
        ON CONFLICT (name) DO UPDATE SET metres = $metres WHERE metres < $metres
        """, new("$name", name), new("$metres", metres));

    /// <summary>The best fifty, best first. SQLite writes the JSON, because it escapes no more than it must.</summary>
    public async Task<string> BestAsJson() => (string)(await ExecuteInTurn("""
        SELECT json_group_array(json_object('名字', name, '米数', metres) ORDER BY metres DESC, joined)
        FROM (SELECT name, metres, rowid AS joined FROM best ORDER BY metres DESC, rowid LIMIT 50)
        """))!;

    public void Dispose() => database.Dispose();

    private async Task<object?> ExecuteInTurn(string sql, params SqliteParameter[] parameters)
    {
        await turn.WaitAsync();
        try
        {
            return Execute(sql, parameters);
        }
        finally
        {
            turn.Release();
        }
    }

    private object? Execute(string sql, SqliteParameter[] parameters)
    {
        using var command = new SqliteCommand(sql, database);
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
