/*
 * Scripts five fixed entries, then 30 rolled ones with rising odds.
 */
namespace Furrow.Game.Modes.Adventure;

/// <summary>The first buckets, and with luck a charger.</summary>
public sealed class 冒险5 : 脚本关卡
{
    protected override int 初始阳光 => 100;

    protected override (int 进度, int 植物Id) 奖励 => (6, 22);

    protected override void 刷怪规则设置()
    {
        出怪顺序 = [.. 波(5, [1, 12], 5), .. 掷(10, (5, [1, 12])), .. 掷(20, (5, [1, 13]), (10, [1, 12]))];
        // Bounds are cumulative: 2% id 2, 3% id 13, 15% id 12, 80% plain.
        最后一波怪 = [.. 掷(20, (2, [2]), (5, [13]), (20, [12]))];
        最后一波间隔 = 3;
    }
}
