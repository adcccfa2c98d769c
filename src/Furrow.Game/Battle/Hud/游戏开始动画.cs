namespace Furrow.Game.Battle.Hud;

public sealed class 游戏开始动画 : Component
{
    /// <summary>The event at the end of the clip, which sets the battle running.</summary>
    public void 游戏开始()
    {
        游戏管理器.游戏状态 = 游戏状态.进行中;
        游戏管理器.游戏中 = true;
        游戏管理器._游戏管理器.启动线程();
        游戏管理器.所有卡片进入冷却();
        音频管理器.切换背景音乐(音频管理器.游戏中背景音乐);
        Object.Destroy();
    }
}
