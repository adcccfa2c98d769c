/*
 * Marks the battle lost as it starts; the base class then waits 3.6 seconds and leaves.
 */
namespace Furrow.Game.Battle.Hud;

public sealed class 失败动画 : 结局动画
{
    protected override void OnStart() => 结束(游戏状态.失败);
}
