namespace Furrow.Game.Data;

/// <summary>A seed card's view of the plant table. The property names are the column names.</summary>
public sealed class 植物卡片基础数据
{
    public static List<植物卡片基础数据> 植物基础数据s { get; private set; } = [];

    public int Id { get; set; }
    public string 名字 { get; set; } = "";
    public string 描述 { get; set; } = "";
    public int 攻击 { get; set; }
    public int 血量 { get; set; }
    public float 攻击间隔 { get; set; }
    public float 冷却 { get; set; }
    public int 阳光产量 { get; set; }
    public int 费用 { get; set; }
    public int 连发次数 { get; set; }
    public string 卡片颜色 { get; set; } = "";
    public int 卡片排序 { get; set; }

    /// <summary>Not 0 when the card starts the battle cooling down.</summary>
    public int 开局冷却 { get; set; }

    public static void Init() => 植物基础数据s = SqliteTools.ToModels<植物卡片基础数据>("select * from 植物基础数据");

    internal static void 重置() => 植物基础数据s = [];
}
