namespace Furrow.Game.Modes.Challenges;

/// <summary>Every card costs half as much again; see <see cref="可选卡片"/>.</summary>
public sealed class 通货膨胀 : 挑战基类
{
    protected override int 初始阳光 => 3000;

    protected override void 刷怪规则设置()
    {
        刷怪限制 = 常用限制;
        出怪顺序 =
        [
            .. 波(5, [1], 8),
            .. 波(10, [1, 2], 6),
            .. 波(10, [1, 2, 3], 5),
            .. 波(10, [1, 2, 3, 4, 5, 7, 8], 4),
        ];
        最后一波怪 = [.. 波(30, 全部)];
    }
}
