namespace Furrow.Game.Battle.Cards;

/// <summary>Which cards each mode offers, and what it changes on them.</summary>
public static class 可选卡片
{
    private const int 花盆Id = 15;

    /// <summary>The templates themselves; the next battle's start undoes what is written on them here.</summary>
    public static List<卡片基类> 获取可选卡片(string? 关卡名称)
    {
        List<卡片基类> 卡片s = [.. 资源管理器.卡片s.Values.Where(卡片 => 关卡名称 switch
        {
            "挖到宝了" => 卡片.植物Id == 花盆Id,
            "众生不平等" => 卡片.植物Id is 1 or 3,
            "质量违规" when 卡片.植物Id == 花盆Id => false,
            _ => 用户配置.可用植物Id.Contains(卡片.植物Id),
        })];
        if (关卡名称 == "所见不所得") 分配隐藏植物(卡片s);
        return 卡片s;
    }

    public static int 模式价格(string? 关卡名称, int 费用) => 关卡名称 == "通货膨胀" ? (int)(费用 * 1.5f) : 费用;

    /// <summary>Deals the offered plants out among the cards, each once. The pot keeps its own.</summary>
    private static void 分配隐藏植物(List<卡片基类> 卡片s)
    {
        var 剩余 = 卡片s.Select(卡片 => 卡片.植物Id).Where(id => id != 花盆Id).ToList();
        foreach (var 卡片 in 卡片s)
        {
            卡片.随机植物Id = 卡片.植物Id == 花盆Id ? 花盆Id : Dice.Pick(剩余);
            剩余.Remove(卡片.随机植物Id);
        }
    }
}
