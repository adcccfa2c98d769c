namespace Furrow.Game.Plants;

/// <summary>Sets peas alight, and thaws iced ones into plain peas.</summary>
public sealed class 火炬 : 子弹转化植物
{
    /// <summary>Its own bullets appear inside its box, and would be converted over and over.</summary>
    private readonly List<子弹基类> 已操作对象 = [];

    protected override void 子弹经过(子弹基类 子弹)
    {
        if (!(是豌豆(子弹) || 是寒冰豌豆(子弹)) || 已操作对象.Contains(子弹)) return;
        bool 点燃 = !子弹.附加冰属性;
        var 新子弹 = 转化(子弹, 点燃 ? 自身子弹 : 资源管理器.植物子弹[1], 0.5f);
        新子弹.附加火属性 |= 点燃;
        已操作对象.RemoveAll(static 旧 => !旧.Exists());
        已操作对象.Add(新子弹);
    }
}
