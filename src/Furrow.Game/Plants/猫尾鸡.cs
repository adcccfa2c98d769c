namespace Furrow.Game.Plants;

/// <summary>The reed rooster, who kicks a ball that bounces from zombie to zombie.</summary>
public sealed class 猫尾鸡 : 追踪射手
{
    public override void 攻击动作恢复() => 动画.Set("攻击", false);

    public override void 销毁自身()
    {
        音频管理器.播放音效(音频管理器.雀哥阵亡音效);
        base.销毁自身();
    }

    protected override void 开始攻击() => 动画.Set("攻击", true);
}
