namespace Furrow.Game.Plants;

/// <summary>Fires the peas that split: see <see cref="核裂变射手子弹"/>.</summary>
public sealed class 核裂变射手 : 植物基类
{
    public override void 发射子弹() => 开火(当前弹药(核裂变射手子弹.模板));

    public override void 手动攻击() => Run(发射子弹1());

    /// <summary>The event at the end of the attack clip.</summary>
    public void 恢复待机() => 攻击动作恢复();

    protected override IEnumerable<Wait> 自动攻击() => 轮询(检测当前行范围有怪, 发射子弹);

    private IEnumerable<Wait> 发射子弹1()
    {
        var 本轮弹药 = 当前弹药(核裂变射手子弹.模板);
        for (int i = 0; i < 连发次数; i++)
        {
            动画.Set("Blend", 2);
            yield return Wait.Seconds(0.45f);
            开火(本轮弹药);
        }
    }

    private void 开火((子弹基类 模板, int 伤害) 所用)
    {
        创建子弹(所用.模板, 所用.伤害);
        动画.Trigger("攻击");
    }
}
