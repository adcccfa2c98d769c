namespace Furrow.Game.Battle.Hud;

public sealed class 游戏开始动画 : Component
{
    /// <summary>The event at the end of the clip.</summary>
    public void 游戏开始()
    {
        游戏管理器._游戏管理器.开战();
        Object.Destroy();
    }
}
