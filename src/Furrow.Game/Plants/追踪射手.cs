namespace Furrow.Game.Plants;

/// <summary>One of the bulrushes, whose shots chase zombies anywhere on the lawn.</summary>
public abstract class 追踪射手 : 植物基类
{
    protected virtual bool 理会地下僵尸 => true;

    public override void 发射子弹() =>
        Stage.Spawn(自身子弹, Object.Child("发射口").Position).攻击力 = 攻击力;

    protected override IEnumerable<Wait> 自动攻击() => 轮询(有目标, 开始攻击);

    protected virtual void 开始攻击() => 动画.Set("Blend", 1);

    private bool 有目标()
    {
        foreach (var 僵尸 in Stage.All<僵尸基类>())
            if (理会地下僵尸 || !僵尸.在地下) return true;
        return false;
    }
}
