/*
 * Breaks into two effects, the second one unit ahead, and also leaves the field above or below.
 */
namespace Furrow.Game.Plants.Projectiles;

public sealed class 终焉豌豆子弹 : 豌豆子弹
{
    protected override bool 已出界 => X > 7.5f || Math.Abs(Y) > 5;

    public override void 设置子弹销毁动画(僵尸基类? 僵尸)
    {
        破碎成(资源管理器.终焉子弹破碎);
        Stage.Spawn(资源管理器.终焉子弹击中效果, Position + Vector2.UnitX).DestroyAfter(0.6f);
    }
}
