/*
 * Scripts 40 entries of id 3 with gaps shrinking from 5 to 2, then ten more at the end.
 */
namespace Furrow.Game.Modes.Challenges;

/// <summary>Nothing but giants.</summary>
public sealed class 巨人之怒 : 挑战基类
{
    protected override int 初始阳光 => 3000;

    protected override void 刷怪规则设置()
    {
        出怪顺序 = [.. 波(10, [3], 5), .. 波(10, [3], 4), .. 波(10, [3], 3), .. 波(10, [3], 2)];
        最后一波怪 = [.. 波(10, [3])];
    }
}
