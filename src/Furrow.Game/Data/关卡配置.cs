using Furrow.Game.Battle;

namespace Furrow.Game.Data;

/// <summary>
/// A row of either level table. The settable properties are the columns; the lists decode the JSON columns anew on
/// every call, so a caller may keep and change them.
/// </summary>
public sealed class 关卡配置
{
    private static List<关卡配置>? 冒险表;
    private static List<关卡配置>? 小游戏表;

    public static List<关卡配置> 冒险模式关卡配置s =>
        冒险表 ??= SqliteTools.ToModels<关卡配置>("select * from 冒险模式关卡配置 where [关卡Id] >0");

    public static List<关卡配置> 小游戏关卡配置s =>
        小游戏表 ??= SqliteTools.ToModels<关卡配置>("select * from 小游戏关卡配置 where [关卡Id] >0");

    public int Id { get; set; }
    public int 关卡Id { get; set; }
    public string 关卡名字 { get; set; } = "";
    public string 关卡主图 { get; set; } = "";
    public float 主图缩放比例 { get; set; }
    public int 关卡卡片X { get; set; }
    public int 关卡卡片Y { get; set; }
    public string 植物种植坐标str { get; set; } = "";
    public string 刷怪机制str { get; set; } = "";
    public string 最后一波刷怪机制str { get; set; } = "";
    public string 刷怪限制str { get; set; } = "";

    /// <summary>The trophy in the victory animation.</summary>
    public string 过关图片路径 { get; set; } = "";

    /// <summary>The prize that the player clicks to end the level.</summary>
    public string 通关物品路径 { get; set; } = "";

    public int 解锁关卡进度 { get; set; }
    public int 解锁植物Id { get; set; }
    public int 初始阳光 { get; set; }

    /// <summary>Seconds between the zombies of the final wave.</summary>
    public int 最后一波间隔 { get; set; }

    public string 僵尸生成Y坐标str { get; set; } = "";

    public List<刷怪机制> 刷怪机制 => DataJson.ReadList<刷怪机制>(刷怪机制str);
    public List<刷怪机制> 最后一波刷怪机制 => DataJson.ReadList<刷怪机制>(最后一波刷怪机制str);
    public List<刷怪限制> 刷怪限制 => DataJson.ReadList<刷怪限制>(刷怪限制str);
    public List<怪物生成Y坐标> 僵尸生成Y坐标 => DataJson.ReadList<怪物生成Y坐标>(僵尸生成Y坐标str);
    public List<植物种植网格> 植物种植坐标 => DataJson.ReadList<植物种植网格>(植物种植坐标str);

    internal static void 重置() => 冒险表 = 小游戏表 = null;

    /// <summary>A spawn row, and the world height at which its zombies walk.</summary>
    public sealed class 怪物生成Y坐标
    {
        public int 行 { get; set; }
        public float Y { get; set; }
    }

    /// <summary>One cell of a level's lawn.</summary>
    public sealed class 植物种植网格
    {
        public List<int> 禁止植物Id { get; set; } = [];
        public List<int> 需要植物Id { get; set; } = [];

        /// <summary>The template that stands in the cell from the start; empty for none.</summary>
        public string 默认种植对象 { get; set; } = "";

        public int 行 { get; set; }
        public int 列 { get; set; }
        public float X { get; set; }
        public float Y { get; set; }
    }
}
