/*
 * Flies straight and breaks at once into the 冰坚果子弹破碎 effect.
 */
namespace Furrow.Game.Plants.Projectiles;

public sealed class 坚果冰子弹 : 直线子弹
{
    public override void 设置子弹销毁动画(僵尸基类? 僵尸) => 破碎成(资源管理器.冰坚果子弹破碎);
}
