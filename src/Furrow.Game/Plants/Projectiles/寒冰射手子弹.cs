/*
 * Flies straight and breaks into a splat that drops for 0.3 seconds.
 */
namespace Furrow.Game.Plants.Projectiles;

public sealed class 寒冰射手子弹 : 直线子弹
{
    public override void 设置子弹销毁动画(僵尸基类? 僵尸) => 摔成豆泥(0.3f);
}
