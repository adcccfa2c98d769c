namespace Furrow.Game.Plants;

/// <summary>The plain shooter, and the runner's player.</summary>
public sealed class 豌豆射手 : 动画冷却射手
{
    public override void 手动攻击() => 动画.Set("Blend", 2);

    public override IEnumerable<Wait> 发射子弹1()
    {
        var (模板, 伤害) = 当前弹药(资源管理器.植物子弹[1]);
        for (int i = 0; i < 连发次数; i++)
        {
            创建子弹(模板, 伤害);
            yield return Wait.Seconds(0.45f);
        }
        if (!检测当前行范围有怪()) 恢复待机();
    }

    /// <summary>The event at the end of the attack clip.</summary>
    public void 恢复待机() => 攻击动作恢复();

    protected override void 记录攻击(TimeSpan 已过) => Log.Debug($"当前攻击间隔：{攻击间隔} 距离上次攻击时间={已过.TotalMilliseconds}毫秒");
}
