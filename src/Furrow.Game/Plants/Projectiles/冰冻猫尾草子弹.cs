namespace Furrow.Game.Plants.Projectiles;

/// <summary>Slows every zombie that it touches, even one that takes no hit from it.</summary>
public sealed class 冰冻猫尾草子弹 : 猫尾草子弹
{
    protected override void 设置攻击效果(Hitbox collision) => collision.Get<僵尸基类>()?.减速状态 = true;
}
