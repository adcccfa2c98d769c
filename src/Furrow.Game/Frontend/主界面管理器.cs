using System.Collections.Concurrent;

namespace Furrow.Game.Frontend;

/// <summary>Runs the start-up order, at launch and after every return to the start scene.</summary>
public sealed class 主界面管理器 : Component
{
    public const int 当前版本号 = 202502071;

    private static readonly ConcurrentQueue<Action> _executionQueue = new();

    /// <summary>Hands work to the main thread, from any thread. During a battle it waits for the start scene.</summary>
    public static void Enqueue(Action action) => _executionQueue.Enqueue(action);

    public static void 版本号检查(int 最新版本)
    {
        if (最新版本 > 当前版本号) Stage.Spawn(资源管理器.消息弹框);
    }

    internal static void 重置() => _executionQueue.Clear();

    protected override void OnStart()
    {
        // The last battle left the flag on, and the figures on show here would act on it.
        游戏管理器.游戏中 = false;
        植物属性.Init();
        植物卡片基础数据.Init();
        用户配置.读取存档();
        音频管理器.切换背景音乐(音频管理器.主页背景音乐, Object);
        聊天框.创建();
        SocketClient.Client.获取版本号();
    }

    protected override void OnFrame()
    {
        存档提示.显示待办();
        while (_executionQueue.TryDequeue(out var action)) action();
    }
}
