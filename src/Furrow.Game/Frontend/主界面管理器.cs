namespace Furrow.Game.Frontend;

/// <summary>Runs the start-up order, at launch and after every return to the start scene.</summary>
public sealed class 主界面管理器 : Component
{
    protected override void OnStart()
    {
        // The last battle left the flag on, and the figures on show here would act on it.
        游戏管理器.游戏中 = false;
        植物属性.Init();
        植物卡片基础数据.Init();
        用户配置.读取存档();
        音频管理器.切换背景音乐(音频管理器.主页背景音乐, Object);
    }

    protected override void OnFrame() => 存档提示.显示待办();
}
