/*
 * Flies straight and breaks at once into the 小喷菇子弹破碎 effect.
 */
namespace Furrow.Game.Plants.Projectiles;

public sealed class 小喷菇子弹 : 直线子弹
{
    public override void 设置子弹销毁动画(僵尸基类? 僵尸) => 破碎成(资源管理器.小喷菇子弹破碎);
}
