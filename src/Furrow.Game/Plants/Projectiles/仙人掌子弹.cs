namespace Furrow.Game.Plants.Projectiles;

/// <summary>A spike that moves by the frame, not by the step. It deals 20, whatever its shooter's attack.</summary>
public sealed class 仙人掌子弹 : 子弹基类
{
    protected override void OnStart() => 攻击力 = 20;

    protected override void OnFrame()
    {
        Object.Position += 方向 * 移动速度 * Clock.Scale;
        if (X > View.X + 8) Object.Destroy();
    }
}
