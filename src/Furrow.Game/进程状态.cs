namespace Furrow.Game;

/// <summary>Everything that outlives a scene, put back in one place so that one process can play many games.</summary>
public static class 进程状态
{
    public static void 重置()
    {
        // First, so that nothing arrives from the server while the rest is cleared.
        SocketClient.重置();
        聊天框.重置();
        Frontend.主界面管理器.重置();
        SqliteTools.重置();
        植物属性.重置();
        植物卡片基础数据.重置();
        关卡配置.重置();
        植物升级配置.重置();
        用户配置.重置();
        全局配置.重置();
        资源管理器.重置();
        Common.游戏模式 = null;
        游戏管理器.重置();
    }
}
