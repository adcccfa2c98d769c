/*
 * Scripts 15 entries of id 1, then repeats them as the final wave.
 */
namespace Furrow.Game.Modes.Adventure;

/// <summary>Plain zombies in four rows.</summary>
public sealed class 冒险2 : 脚本关卡
{
    protected override int 初始阳光 => 100;

    protected override (int 进度, int 植物Id) 奖励 => (3, 12);

    protected override void 刷怪规则设置()
    {
        // Row first, then barred ids: id 1 keeps to rows 1 to 4.
        刷怪限制 = [不刷(0, 1, 3), 不刷(5, 1)];
        出怪顺序 = [.. 波(5, [1], 5), .. 波(10, [1], 4)];
        最后一波怪 = [.. 出怪顺序];
        最后一波间隔 = 2;
    }
}
