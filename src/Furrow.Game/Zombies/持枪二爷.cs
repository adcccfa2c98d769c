namespace Furrow.Game.Zombies;

/// <summary>
/// A scholar whose gazette is armour. When it falls he draws a gun, and from then on shoots whenever he is not eating.
/// Apart from the explosion death, "动画状态" chooses his clip in place of "Blend".
/// </summary>
public abstract class 持枪二爷 : 断肢僵尸
{
    private enum 动作
    {
        行走 = 0,
        啃食 = 1,
        掉报纸 = 3,
        拔枪 = 4,
        射击 = 5,
        死亡 = 6,
    }

    private int 已损级数;

    /// <summary>The armour's stage, which counts down to 0.</summary>
    public int 防具等级 => 防具门槛.Length - 已损级数;

    /// <summary>For each stage after the first, the armour at or below which it begins.</summary>
    protected abstract ReadOnlySpan<int> 防具门槛 { get; }

    public override void 切换啃食动画()
    {
        停止移动 = true;
        切换到(动作.啃食);
    }

    public override void 切换走动动画()
    {
        if (死亡状态) return;
        停止移动 = false;
        切换到(动作.行走);
    }

    public override void 切换死亡动画() => 切换到(动作.死亡);

    /// <summary>The event that ends the tantrum.</summary>
    public void 切换拿枪动画()
    {
        音频管理器.播放音效(音频管理器.二爷愤怒);
        Object.Child("背枪").Active = false;
        Object.Child("枪").Active = true;
        切换到(动作.拔枪);
    }

    /// <summary>The event that ends the draw. A meal comes first, as only a bite notices that it is over.</summary>
    public void 切换持枪攻击动画()
    {
        动画.Set("持枪", true);
        切换到(停止移动 ? 动作.啃食 : 动作.射击);
    }

    /// <summary>Shows the stage that the armour has just reached.</summary>
    protected abstract void 显示防具();

    /// <summary>A hit moves the armour on by one stage at most, and later hits catch up.</summary>
    protected override void 切换防具()
    {
        if (防具等级 == 0 || 防具当前血量 > 防具门槛[已损级数]) return;
        已损级数++;
        显示防具();
    }

    protected override void 掉头() => 甩掉头部("头");

    protected void 掉报纸()
    {
        Object.Need<学究扮相>().撕掉报纸();
        动画.Set("报纸破损", true);
        切换到(动作.掉报纸);
    }

    private void 切换到(动作 动作) => 动画.Set("动画状态", (int)动作);
}
