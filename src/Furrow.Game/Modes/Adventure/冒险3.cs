/*
 * Scripts 25 entries of id 1 whose gaps shrink from 5 to 3.
 */
namespace Furrow.Game.Modes.Adventure;

/// <summary>Plain zombies on the whole lawn.</summary>
public sealed class 冒险3 : 脚本关卡
{
    protected override int 初始阳光 => 100;

    protected override (int 进度, int 植物Id) 奖励 => (4, 17);

    protected override void 刷怪规则设置()
    {
        出怪顺序 = [.. 波(5, [1], 5), .. 波(10, [1], 4), .. 波(10, [1], 3)];
        // Copies the entries into a list of its own.
        最后一波怪 = [.. 出怪顺序];
        最后一波间隔 = 3;
    }
}
