namespace Furrow.Game.Plants.Projectiles;

/// <summary>Poisons every zombie that it touches, even one that takes no hit from it.</summary>
public sealed class 毒猫尾草子弹 : 猫尾草子弹
{
    protected override void 设置攻击效果(Hitbox collision) => collision.Get<僵尸基类>()?.猫尾草中毒状态 = true;
}
