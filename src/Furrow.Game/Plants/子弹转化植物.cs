namespace Furrow.Game.Plants;

/// <summary>
/// A plant that replaces the bullets passing through it. Bullets are told apart by their objects' names, so the
/// zombies' own peas are taken too.
/// </summary>
public abstract class 子弹转化植物 : 植物基类
{
    protected static bool 是豌豆(子弹基类 子弹) => 子弹.Object.Name.StartsWith("豌豆子弹", StringComparison.Ordinal);

    protected static bool 是寒冰豌豆(子弹基类 子弹) => 子弹.Object.Name.StartsWith("寒冰射手子弹", StringComparison.Ordinal);

    protected abstract void 子弹经过(子弹基类 子弹);

    /// <summary>The new bullet keeps only the heading: its damage and its row are its template's.</summary>
    protected 子弹基类 转化(子弹基类 旧子弹, 子弹基类 模板, float x偏移)
    {
        var 新子弹 = Stage.Spawn(模板, 旧子弹.Position + new Vector2(x偏移, 0));
        新子弹.目标Z角度 = 旧子弹.目标Z角度;
        旧子弹.Object.Destroy();
        动画.Trigger("转化");
        return 新子弹;
    }

    protected override void OnContact(Hitbox other)
    {
        // A splat that drops onto the plant has had its hit, and must not fly again.
        if (other.Get<子弹基类>() is { 是否销毁: false } 子弹) 子弹经过(子弹);
    }
}
