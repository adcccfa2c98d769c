namespace Furrow.Game.Modes.Challenges;

/// <summary>A long mixed battle without the pot; see <see cref="可选卡片"/>.</summary>
public sealed class 质量违规 : 挑战基类
{
    protected override int 初始阳光 => 1000;

    protected override void 刷怪规则设置()
    {
        刷怪限制 = 常用限制;
        出怪顺序 = [.. 波(10, [1], 8), .. 波(10, [1, 2], 6), .. 波(20, [1, 2, 3], 5), .. 波(20, 全部, 5)];
        最后一波怪 = [.. 波(40, 全部)];
    }
}
