namespace Furrow.Game.Plants.Projectiles;

/// <summary>A melon's splash, which hurts each zombie that it touches once, in any row.</summary>
public sealed class 西瓜破碎效果 : Component
{
    public int 溅射伤害 { get; set; }

    /// <summary>Begins with the zombie that took the melon itself.</summary>
    public List<僵尸基类> 已攻击对象 { get; } = [];

    protected override void OnContact(Hitbox other)
    {
        if (other.Get<僵尸基类>() is not { } 僵尸 || 已攻击对象.Contains(僵尸)) return;
        已攻击对象.Add(僵尸);
        僵尸.被攻击(溅射伤害);
    }
}
