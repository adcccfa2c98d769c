namespace Furrow.Game.Modes.Challenges;

/// <summary>The final wave never ends: it is won by clearing the lawn faster than it fills.</summary>
public class 消失的子弹 : 挑战基类
{
    protected override int 初始阳光 => 1000;

    protected override void 刷怪规则设置()
    {
        刷怪限制 = 常用限制;
        出怪顺序 = [.. 波(5, [1], 8), .. 波(10, [1, 2], 6), .. 波(20, [1, 2, 3], 6), .. 波(20, 全部, 6)];
    }

    protected override IEnumerable<(int Id, float 间隔)> 最后一波僵尸()
    {
        while (true) yield return (Dice.Int(1, 6), Dice.Float(0.2f, 0.8f));
    }
}
