namespace Furrow.Game.Modes.Adventure;

/// <summary>The last scripted level. Its reward is that of the one before.</summary>
public sealed class 冒险9 : 脚本关卡
{
    protected override int 初始阳光 => 200;

    protected override (int 进度, int 植物Id) 奖励 => (9, 5);

    protected override void 刷怪规则设置()
    {
        出怪顺序 =
        [
            .. 波(5, [1], 5),
            .. 掷(10, (5, [7, 8]), (10, [2, 10]), (20, [13]), (30, [12])),
            .. 掷(20, (2, [7, 8]), (15, [2, 10]), (30, [13]), (40, [12])),
        ];
        最后一波怪 = [.. 掷(20, (3, [7, 8]), (5, [10]), (10, [9]), (20, [2]), (30, [13]), (50, [12]))];
        最后一波间隔 = 3;
    }
}
