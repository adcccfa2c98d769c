namespace Furrow.Game.Plants;

/// <summary>Fires on two paths at once: its loop's shots slow a zombie, and its attack clip's do not.</summary>
public sealed class 寒冰豌豆射手 : 动画冷却射手
{
    private static 子弹基类 子弹模板 => 资源管理器.植物子弹[23];

    public override void 发射子弹()
    {
        for (int i = 0; i < 连发次数; i++) 创建本行子弹(子弹模板, 默认枪口).附加冰属性 = true;
        动画.Trigger("攻击");
    }

    public override IEnumerable<Wait> 发射子弹1()
    {
        for (int i = 0; i < 连发次数; i++)
        {
            创建本行子弹(子弹模板, 默认枪口);
            yield return Wait.Seconds(0.2f);
        }
        攻击动作恢复();
    }

    protected override IEnumerable<Wait> 自动攻击() => 连发循环();
}
