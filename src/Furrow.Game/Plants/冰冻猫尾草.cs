namespace Furrow.Game.Plants;

/// <summary>The frosted bulrush, who throws a burst of icicles that slow.</summary>
public sealed class 冰冻猫尾草 : 追踪射手
{
    protected override bool 理会地下僵尸 => false;

    /// <summary>The attack clip's event.</summary>
    public IEnumerable<Wait> 发射子弹1() => 连发(0.3f);
}
