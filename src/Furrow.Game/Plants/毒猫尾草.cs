namespace Furrow.Game.Plants;

/// <summary>The veiled bulrush, whose darts poison for good.</summary>
public sealed class 毒猫尾草 : 追踪射手
{
    protected override bool 理会地下僵尸 => false;
}
