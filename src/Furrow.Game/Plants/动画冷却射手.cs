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
        if ((Clock.Now - 上次攻击时间).TotalSeconds <= 攻击间隔 || !检测当前行范围有怪()) return;
        上次攻击时间 = Clock.Now;
        动画.Set("Blend", 1);
    }

    /// <summary>The attack clip's event.</summary>
    public abstract IEnumerable<Wait> 发射子弹1();
}
