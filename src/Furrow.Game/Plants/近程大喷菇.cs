namespace Furrow.Game.Plants;

/// <summary>A big mushroom that attacks only while a zombie of its row is within its reach.</summary>
public abstract class 近程大喷菇 : 植物基类
{
    public float 攻击距离 { get; set; }

    protected Vector2 子弹发射口 => Object.Child("子弹发射口").Position;

    /// <summary>The event at the end of the attack clip. Until then a further poll changes nothing.</summary>
    public void 攻击完成() => 动画.Set("攻击", false);

    protected override IEnumerable<Wait> 自动攻击() => 轮询(攻击范围有怪, () => 动画.Set("攻击", true));

    private bool 攻击范围有怪() => 有僵尸(行, X, X + 攻击距离);
}
