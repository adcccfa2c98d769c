namespace Furrow.Game.Plants.Projectiles;

/// <summary>The plain pea, and with other templates the fire and ice peas.</summary>
public class 豌豆子弹 : 直线子弹
{
    /// <summary>The seconds for which its splat shows.</summary>
    public float 破碎时长 { get; set; } = 0.3f;

    protected override bool 已出界 => X > View.X + 8 || Math.Abs(Y) > 5;

    public override void 设置子弹销毁动画(僵尸基类? 僵尸) => 摔成豆泥(破碎时长);

    protected override void OnStart()
    {
        base.OnStart();
        Object.Rotation = 目标Z角度;
    }
}
