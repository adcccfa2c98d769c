/*
 * Scripts 35 entries, all but the first five rolled when the level starts.
 */
namespace Furrow.Game.Modes.Adventure;

/// <summary>More cones and buckets.</summary>
public sealed class 冒险6 : 脚本关卡
{
    protected override int 初始阳光 => 200;

    protected override (int 进度, int 植物Id) 奖励 => (7, 23);

    protected override void 刷怪规则设置()
    {
        出怪顺序 = [.. 波(5, [1], 5), .. 掷(10, (10, [1, 12])), .. 掷(20, (10, [1, 13]), (20, [1, 12]))];
        // Shares are 5% id 2, 5% id 13, 20% id 12.
        最后一波怪 = [.. 掷(20, (5, [2]), (10, [13]), (30, [12]))];
        最后一波间隔 = 3;
    }
}
