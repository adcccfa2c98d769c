namespace Furrow.Game.Plants.Projectiles;

/// <summary>A star that whirls straight outward for a second, and then gives chase.</summary>
public sealed class 星梦杨桃子弹 : 追踪子弹
{
    private float 运行时间;

    /// <summary>Forward, for a star that no pinwheel has thrown.</summary>
    public Vector2 移动方向 { get; set; } = Vector2.UnitX;

    public override void 设置子弹销毁动画(僵尸基类? 僵尸) => 破碎成(资源管理器.星梦杨桃子弹破碎);

    protected override void OnStart()
    {
        移动速度 = 0.1f;
        base.OnStart();
    }

    protected override void OnStep()
    {
        运行时间 += Clock.StepSeconds;
        if (运行时间 >= 1)
        {
            追踪(移动速度);
            return;
        }
        Object.Position += 移动方向 * 移动速度;
        Object.Rotation -= 12;
    }
}
