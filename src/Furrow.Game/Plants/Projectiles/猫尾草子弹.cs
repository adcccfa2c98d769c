namespace Furrow.Game.Plants.Projectiles;

/// <summary>A bulrush's dart. It deals 20, whatever its shooter's attack.</summary>
public class 猫尾草子弹 : 追踪子弹
{
    protected override void OnStart()
    {
        (攻击力, 移动速度) = (20, 2.5f);
        base.OnStart();
    }

    protected override void OnFrame() => 追踪(移动速度 * Clock.FrameSeconds);
}
