/*
 * Rolls 30 entries from one table after five plain ones.
 */
namespace Furrow.Game.Modes.Adventure;

/// <summary>Chargers may come at any time.</summary>
public sealed class 冒险7 : 脚本关卡
{
    protected override int 初始阳光 => 200;

    protected override (int 进度, int 植物Id) 奖励 => (8, 24);

    protected override void 刷怪规则设置()
    {
        // Rolls 0 to 4 give id 2, 5 to 9 id 13, 10 to 19 id 12.
        出怪顺序 = [.. 波(5, [1], 5), .. 掷(30, (5, [2]), (10, [13]), (20, [12]))];
        最后一波怪 = [.. 掷(20, (2, [9]), (5, [2]), (10, [13]), (30, [12]))];
        最后一波间隔 = 3;
    }
}
