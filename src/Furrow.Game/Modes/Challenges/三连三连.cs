namespace Furrow.Game.Modes.Challenges;

/// <summary>A plant and two neighbours of its kind merge into a free card for a stronger one.</summary>
public sealed class 三连三连 : 消失的子弹
{
    private const int 花盆Id = 15;

    public override void 种植之后(植物基类 植物) => 三连检测();

    /// <summary>
    /// Looks at every kind on the lawn, since planting a merge card may have completed a shape unchecked.
    /// </summary>
    private static void 三连检测()
    {
        foreach (var 同类 in 植物对象.Where(植物 => !植物.已离开网格 && 植物.植物Id != 花盆Id).ToLookup(植物 => 植物.植物Id))
        {
            foreach (var 中心 in 同类.Where(植物 => !植物.已离开网格))
            {
                植物基类[] 三株 = [中心, .. 同类.Where(邻居 => !邻居.已离开网格 && 紧挨着(邻居, 中心)).Take(2)];
                if (三株.Length == 3) 合成(三株);
            }
        }
    }

    private static bool 紧挨着(植物基类 甲, 植物基类 乙) => Math.Abs(甲.行 - 乙.行) + Math.Abs(甲.列 - 乙.列) == 1;

    private static void 合成(植物基类[] 三株)
    {
        var 卡片 = 生成临时卡片(三株[0].植物Id, 三株[0].Position);
        var 最强 = 三株.MaxBy(植物 => 植物.攻击力)!;
        Array.ForEach(三株, 移除植物);
        卡片.使用自身 = true;
        卡片.血量 = (int)(最强.植物血量 * 1.2f);
        卡片.攻击力 = (int)(最强.攻击力 * 1.2f);
        卡片.阳光产量 = (int)(最强.阳光产量 * 1.2f);
        卡片.连发次数 = (int)(最强.连发次数 * 1.2f);
        卡片.攻击间隔 = Math.Max(最强.攻击间隔 * 0.8f, 0.1f);
    }
}
