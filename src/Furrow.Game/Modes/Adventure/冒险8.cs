/*
 * Scripts 35 entries from two roll tables, the second leaving fewer plain zombies.
 */
namespace Furrow.Game.Modes.Adventure;

/// <summary>Scholars and black chargers join in.</summary>
public sealed class 冒险8 : 脚本关卡
{
    protected override int 初始阳光 => 200;

    protected override (int 进度, int 植物Id) 奖励 => (9, 5);

    protected override void 刷怪规则设置()
    {
        // Rolls that no bound covers stay plain: 70% of the ten, 60% of the twenty.
        出怪顺序 =
        [
            .. 波(5, [1], 5),
            .. 掷(10, (2, [8]), (5, [10]), (10, [2]), (20, [13]), (30, [12])),
            .. 掷(20, (3, [8]), (10, [10]), (15, [2]), (30, [13]), (40, [12])),
        ];
        最后一波怪 = [.. 掷(20, (2, [10]), (5, [9]), (10, [2]), (20, [13]), (40, [12]))];
        最后一波间隔 = 3;
    }
}
