using Furrow.Engine.Hosting;

namespace Furrow.Game;

/// <summary>The way in for every host.</summary>
public static class 游戏入口
{
    /// <summary>Sets the game up as a new process would find it, and opens the start scene.</summary>
    /// <exception cref="InvalidDataException">
    /// There are no plant rows; the message tells the player why. The save has not been touched.
    /// </exception>
    public static void 启动(IHost 宿主, 启动设置 设置)
    {
        Stage.Boot(宿主, 设置.随机种子);
        进程状态.重置();
        Assets.Mount(typeof(游戏入口).Assembly, 设置.内容目录);
        ContactFinder.SetMeetings(标签.相遇);

        string 数据库 = Assets.FileAt(SqliteTools.DbName) ?? Path.Combine(设置.内容目录[0], SqliteTools.DbName);
        SqliteTools.AutoCrateDb(数据库, 设置.数据目录);
        植物属性.Init();
        if (植物属性.植物属性s.Count == 0)
            throw new InvalidDataException(SqliteTools.WriteFailure is { } 写不进
                ? $"游戏数据存不进 {设置.数据目录}，请检查磁盘空间和这个文件夹的权限。\n"
                    + $"The data folder cannot be written: {写不进.Message}"
                : $"读不到植物数据：{数据库} 缺失或已损坏，请重新安装游戏。\n"
                    + "The game's data is missing or damaged: reinstall the game.");

        Preferences.Open(设置.数据目录);
        SocketClient.使用服务器(设置.服务器);
        场景管理器.返回开始场景();
        if (设置.后台预载) Task.Run(资源管理器.预载);
    }
}
