namespace Furrow.Game.Plants;

/// <summary>Ices the peas that are not burning.</summary>
public sealed class 冰炬 : 子弹转化植物
{
    protected override void 子弹经过(子弹基类 子弹)
    {
        if (!是豌豆(子弹) || 子弹.附加火属性) return;
        var 冰豌豆 = 转化(子弹, 自身子弹, 0.5f);
        // The fire mark is what keeps this lantern, and the next, from icing it again.
        (冰豌豆.附加冰属性, 冰豌豆.附加火属性) = (true, true);
    }
}
