namespace Furrow.Game.Frontend.Menus;

/// <summary>The village doors close, and the endless challenge begins behind them.</summary>
public sealed class 进游戏动画 : Component
{
    public void 切换场景() => Stage.Load(nameof(挑战模式));
}
