namespace Furrow.Game.Battle.Hud;

/// <summary>Shows how a battle ended, and then returns to the start scene.</summary>
public abstract class 结局动画 : Component
{
    private const float 延迟时间 = 3.6f;

    protected void 结束(游戏状态 结局)
    {
        游戏管理器.游戏状态 = 结局;
        Run(返回主页());
    }

    private static IEnumerable<Wait> 返回主页()
    {
        yield return Wait.Seconds(延迟时间);
        场景管理器.返回开始场景();
    }
}
