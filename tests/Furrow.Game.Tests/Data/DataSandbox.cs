using Furrow.Content.Tables;
using Furrow.Engine;
using Furrow.Engine.Hosting;
using Furrow.Game.Data;

namespace Furrow.Game.Tests.Data;

/// <summary>A copy of the real tables that a test may alter, and an empty data folder to start the game on.</summary>
internal sealed class DataSandbox : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("furrow-").FullName;

    public DataSandbox()
    {
        Directory.CreateDirectory(Path.Combine(root, "数据"));
        foreach (var file in Directory.GetFiles(Path.Combine(Repository, "content", "数据")))
            File.Copy(file, Path.Combine(root, "数据", Path.GetFileName(file)));
        Directory.CreateDirectory(DataFolder);
        Log.Written += Record;
    }

    public static string Repository { get; } = Dev.Repository.Root;

    // The name would derail a connection text that was put together by hand.
    public string DataFolder => Path.Combine(root, "存档;Mode=Memory");

    public string Shipped => Path.Combine(root, SqliteTools.DbName);

    public string SaveFile => Path.Combine(DataFolder, Preferences.FileName);

    public List<string> Errors { get; } = [];

    /// <summary>Replaces a table's rows and keeps its defaults. Returns the line on which the rows begin.</summary>
    public int SetRows(string table, string rows)
    {
        var file = Path.Combine(root, "数据", table + ".yaml");
        var head = File.ReadLines(file).TakeWhile(line => !line.StartsWith("rows:")).ToList();
        File.WriteAllLines(file, [.. head, "rows:", rows]);
        return head.Count + 2;
    }

    public void Build() => Database.Build(root, root);

    /// <summary>Does to the tables and the save what a new process does.</summary>
    public void Start()
    {
        Build();
        进程状态.重置();
        Assets.Mount(typeof(游戏入口).Assembly, Dev.Repository.Content, Dev.Repository.Built);
        Stage.Boot(new HeadlessHost(), seed: 1);
        SqliteTools.AutoCrateDb(Shipped, DataFolder);
        Preferences.Open(DataFolder);
        植物属性.Init();
        植物卡片基础数据.Init();
        用户配置.读取存档();
    }

    public void Dispose()
    {
        Log.Written -= Record;
        进程状态.重置();
        Directory.Delete(root, recursive: true);
    }

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);
    }
}
