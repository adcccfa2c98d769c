namespace Furrow.Game.Battle;

/// <summary>A row's last defence: a handcart that runs down every zombie in it, once.</summary>
public sealed class 小推车 : Component
{
    public int 行 { get; set; }

    public bool 运动状态 { get; private set; }

    public void 小推车触发()
    {
        运动状态 = true;
        Get<Sprite>()?.Enabled = false;
        Object.Child("小推车动画").Active = true;
    }

    protected override void OnContact(Hitbox other)
    {
        if (other.Get<僵尸基类>() is { } 僵尸 && 僵尸.行 == 行) 僵尸.被攻击(99999);
    }

    protected override void OnStep()
    {
        if (!运动状态) return;
        Object.MoveBy(0.1f, 0);
        if (X > 8) Object.Destroy();
    }
}
