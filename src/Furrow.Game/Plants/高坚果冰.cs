namespace Furrow.Game.Plants;

/// <summary>A tall wall that throws ice, slows whoever bites it, and now and then freezes them.</summary>
public sealed class 高坚果冰 : 高坚果基类
{
    public override void 植物被攻击(僵尸基类? 僵尸)
    {
        base.植物被攻击(僵尸);
        if (僵尸 is null) return;
        僵尸.减速状态 = true;
        if (Dice.Int(0, 100) < 15) 僵尸.冰冻(1);
    }

    public override void 发射子弹()
    {
        var 子弹 = 创建本行子弹(自身子弹, Object.Child("嘴巴").Position);
        (子弹.攻击力, 子弹.附加冰属性) = (20, true);
        Object.Child("戟").Need<Animator>().Trigger("攻击");
        音频管理器.播放音效(音频管理器.植物发射音效);
    }

    protected override IEnumerable<Wait> 自动攻击() => 连发循环();
}
