namespace Furrow.Game.Plants;

/// <summary>
/// A shooter whose idle clip keeps asking whether to attack, and whose attack clip fires the burst. Its interval is
/// measured on the wall clock, so the speed of the game does not change it.
/// </summary>
public abstract class 动画冷却射手 : 植物基类
{
    private DateTime 上次攻击时间;

    /// <summary>The idle clip's event.</summary>
    public void 动画检测攻击()
    {
        var 已过 = Clock.Now - 上次攻击时间;
        if (已过.TotalSeconds <= 攻击间隔 || !检测当前行范围有怪()) return;
        记录攻击(已过);
        上次攻击时间 = Clock.Now;
        动画.Set("Blend", 1);
    }

    /// <summary>The attack clip's event.</summary>
    public abstract IEnumerable<Wait> 发射子弹1();

    protected virtual void 记录攻击(TimeSpan 已过) { }
}
