namespace Furrow.Game.Plants;

/// <summary>Turns every kind of pea into ball lightning, which no plant converts any further.</summary>
public sealed class 终焉树桩 : 子弹转化植物
{
    protected override void 子弹经过(子弹基类 子弹)
    {
        if (是豌豆(子弹) || 是寒冰豌豆(子弹)) 转化(子弹, 自身子弹, -0.2f);
    }
}
