namespace Furrow.Game.Plants;

/// <summary>The ground in front of a chomper that its lunge can reach.</summary>
public sealed class 大嘴食人花攻击检测框 : Component
{
    public 大嘴食人花 大嘴食人花 { get; set; } = null!;

    protected override void OnContact(Hitbox other)
    {
        if (other.Get<僵尸基类>() is { } 僵尸) 大嘴食人花.盯上(僵尸);
    }
}
