namespace Furrow.Game.Plants.Projectiles;

public class 豌豆子弹 : 直线子弹
{
    protected override bool 已出界 => X > View.X + 8 || Math.Abs(Y) > 5;

    public override void 设置子弹销毁动画(僵尸基类? 僵尸) => 摔成豆泥(0.3f);

    protected override void OnStart()
    {
        base.OnStart();
        Object.Rotation = 目标Z角度;
    }
}
