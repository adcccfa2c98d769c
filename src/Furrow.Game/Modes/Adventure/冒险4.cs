/*
 * Mixes id 12 into the plain zombies by position, and rolls only for the final wave.
 */
namespace Furrow.Game.Modes.Adventure;

/// <summary>Cones come in a fixed rhythm.</summary>
public sealed class 冒险4 : 脚本关卡
{
    protected override int 初始阳光 => 100;

    protected override (int 进度, int 植物Id) 奖励 => (5, 16);

    protected override void 刷怪规则设置()
    {
        // Multiples of 4 below 10 give three cones, multiples of 3 below 20 seven.
        出怪顺序 =
        [
            .. 波(5, [1], 5),
            .. Enumerable.Range(0, 10).SelectMany(k => 波(1, [k % 4 == 0 ? 12 : 1], 4)),
            .. Enumerable.Range(0, 20).SelectMany(k => k % 3 == 0 ? 波(1, [12], 4) : 波(1, [1], 3)),
        ];
        最后一波怪 = [.. 掷(20, (10, [12]), (100, [1, 12]))];
        最后一波间隔 = 3;
    }
}
