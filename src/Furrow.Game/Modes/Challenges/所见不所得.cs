/*
 * Only scripts the waves: 45 entries that widen from id 1 to 全部 at a steady gap of 6, after a
 * slower start.
 */
namespace Furrow.Game.Modes.Challenges;

/// <summary>Every card carries a hidden plant; see <see cref="可选卡片"/>.</summary>
public sealed class 所见不所得 : 挑战基类
{
    protected override int 初始阳光 => 1000;

    protected override void 刷怪规则设置()
    {
        刷怪限制 = 常用限制;
        出怪顺序 =
        [
            .. 波(5, [1], 8),
            .. 波(10, [1, 2, 3], 6),
            .. 波(10, [1, 2, 3, 4], 6),
            .. 波(10, [1, 2, 3, 4, 5, 7, 8], 6),
            .. 波(10, 全部, 6),
        ];
        最后一波怪 = [.. 波(20, 全部)];
    }
}
