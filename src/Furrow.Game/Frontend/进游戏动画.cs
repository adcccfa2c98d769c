namespace Furrow.Game.Frontend;

/// <summary>The gates that close on the start screen before the endless challenge opens.</summary>
public sealed class 进游戏动画 : Component
{
    /// <summary>The event at the end of the clip.</summary>
    public void 切换场景() => 场景管理器.进入模式("挑战模式");
}
