namespace Furrow.Game.Frontend.Gems;

/// <summary>One of the twelve gems. They are only looked at: nothing in play reads them.</summary>
public sealed record 宝石数据(int Id, string 名字, string 描述)
{
    private const int 等级数 = 4;

    public static IReadOnlyList<宝石数据> 宝石数据s { get; } =
    [
        .. from 种类 in new[] { (颜色: "黄", 功效: "威力"), (颜色: "红", 功效: "血量"), (颜色: "蓝", 功效: "攻速") }.Index()
           from 级 in Enumerable.Range(1, 等级数)
           select new 宝石数据(种类.Index * 等级数 + 级, $"{级}级{种类.Item.颜色}宝石", $"增加植物{种类.Item.功效}{级 * 5}%"),
    ];
}
