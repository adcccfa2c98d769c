using System.Text.Json.Serialization;

namespace Furrow.Game.Data;

/// <summary>
/// A plant's row of the table, or a profile's upgraded copy of it. The property names are the column names and the
/// keys of the save.
/// </summary>
public sealed class 植物属性
{
    public static List<植物属性> 植物属性s { get; private set; } = [];

    public int Id { get; set; }
    public string 名字 { get; set; } = "";

    /// <summary>May hold placeholders such as <c>@攻击力</c>, which the almanac fills.</summary>
    public string 描述 { get; set; } = "";

    public int 攻击 { get; set; }
    public int 血量 { get; set; }

    /// <summary>Seconds between attacks, or between a producer's suns.</summary>
    public float 攻击间隔 { get; set; }

    public float 冷却 { get; set; }
    public int 阳光产量 { get; set; }
    public int 费用 { get; set; }
    public int 连发次数 { get; set; }

    /// <summary>Not 0 when the card starts the battle cooling down.</summary>
    public int 开局冷却 { get; set; }

    public string 植物贴图路径 { get; set; } = "";
    public float 植物贴图缩放比例 { get; set; }
    public string 鼠标挂载图路径 { get; set; } = "";

    /// <summary>
    /// What the card and the almanac show: the figure, or a closer view of one too wide for a card. Saves keep the
    /// form of the first release, which had no such key.
    /// </summary>
    [JsonIgnore]
    public string 卡片贴图路径 { get; set; } = "";

    public string 预制体路径 { get; set; } = "";
    public string 子弹预制体路径 { get; set; } = "";
    public int 当前等级 { get; set; }

    public static void Init() => 植物属性s = SqliteTools.ToModels<植物属性>("select * from 植物基础数据");

    public static 植物属性? 查找(int id) => 植物属性s.Find(行 => 行.Id == id);

    internal static void 重置() => 植物属性s = [];

    internal 植物属性 复制() => (植物属性)MemberwiseClone();
}
