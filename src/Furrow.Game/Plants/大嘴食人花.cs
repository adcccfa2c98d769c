namespace Furrow.Game.Plants;

/// <summary>Swallows one zombie whole, which books no death, and is then harmless for its attack interval.</summary>
public sealed class 大嘴食人花 : 植物基类
{
    private 僵尸基类? 攻击对象;

    /// <summary>Off during digestion, so that a zombie that has come in meanwhile enters it afresh.</summary>
    public Hitbox 检测框 { get; set; } = null!;

    /// <summary>Goes for a zombie, in place of any that it was about to bite.</summary>
    public void 盯上(僵尸基类 僵尸)
    {
        if (僵尸.行 != 行) return;
        攻击对象 = 僵尸;
        动画.Trigger("攻击");
    }

    /// <summary>The event at which the jaws close.</summary>
    public void 攻击结算()
    {
        if (攻击对象?.Object.IsLive != true) return;
        音频管理器.播放音效(音频管理器.大嘴花吃僵尸);
        攻击对象.Object.Destroy();
        Run(消化());
    }

    private IEnumerable<Wait> 消化()
    {
        检测框.Enabled = false;
        // A second zombie may have set the trigger again during the lunge.
        动画.Set("攻击", false);
        动画.Trigger("消化中");
        yield return Wait.Seconds(攻击间隔);
        动画.Trigger("消化完");
        检测框.Enabled = true;
    }
}
