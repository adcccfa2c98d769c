namespace Furrow.Game.Modes.Challenges;

/// <summary>Mounds keep rising on the lawn, and the cards dug out of them are all there is to fight with.</summary>
public sealed class 挖到宝了 : 挑战基类
{
    private const float 土堆生成间隔 = 8;

    protected override int 初始阳光 => 1000;

    protected override void 刷怪规则设置()
    {
        刷怪限制 = 常用限制;
        出怪顺序 = [.. 波(10, [1], 8), .. 波(10, [1, 2], 6), .. 波(20, [1, 2, 3], 5), .. 波(20, 全部, 5)];
        最后一波怪 = [.. 波(30, 全部)];
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(生成土堆());
    }

    protected override IEnumerable<(int Id, float 间隔)> 最后一波僵尸() =>
        base.最后一波僵尸().Select(僵尸 => (僵尸.Id, Dice.Float(0.1f, 0.5f)));

    private static IEnumerable<Wait> 生成土堆()
    {
        while (true)
        {
            if (游戏中 && 种植网格.网格List.FindAll(格 => 格.当前种植对象 is null) is { Count: > 0 } 空格s)
                种植网格.生成土堆(Dice.Pick(空格s));
            yield return Wait.Seconds(土堆生成间隔);
        }
    }
}
