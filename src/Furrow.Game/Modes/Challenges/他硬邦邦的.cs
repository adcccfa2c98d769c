/*
 * Scripts 65 entries, adding ids 9 and 10 in turn while the gaps shrink from 8 to 4.
 */
namespace Furrow.Game.Modes.Challenges;

/// <summary>Nothing but chargers.</summary>
public sealed class 他硬邦邦的 : 挑战基类
{
    protected override int 初始阳光 => 2000;

    protected override void 刷怪规则设置()
    {
        出怪顺序 = [.. 波(5, [2], 8), .. 波(10, [2, 9], 6), .. 波(20, [2, 9, 10], 5), .. 波(30, [2, 9, 10], 4)];
        最后一波怪 = [.. 波(30, [2, 9, 10])];
    }
}
