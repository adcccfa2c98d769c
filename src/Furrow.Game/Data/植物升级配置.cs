namespace Furrow.Game.Data;

/// <summary>One upgrade step of one plant. The property names are the column names.</summary>
public sealed class 植物升级配置
{
    private static List<植物升级配置>? 升级表;

    public static List<植物升级配置> 植物升级配置s =>
        升级表 ??= SqliteTools.ToModels<植物升级配置>("select * from 植物升级配置");

    public int Id { get; set; }
    public int 植物Id { get; set; }
    public string 名字 { get; set; } = "";
    public int 增加攻击 { get; set; }
    public int 增加血量 { get; set; }
    public float 减少攻击间隔 { get; set; }
    public float 减少冷却 { get; set; }
    public int 增加阳光产量 { get; set; }
    public int 减少费用 { get; set; }
    public int 增加连发次数 { get; set; }
    public int 需要脑子 { get; set; }
    public int 目标等级 { get; set; }

    public static int 获取植物最大等级(int id) =>
        植物升级配置s.Where(步骤 => 步骤.植物Id == id).Max(步骤 => (int?)步骤.目标等级) ?? 1;

    /// <summary>The step that takes a plant to its next level; null when there is none.</summary>
    public static 植物升级配置? 获取下一级(植物属性 属性) =>
        植物升级配置s.Find(步骤 => 步骤.植物Id == 属性.Id && 步骤.目标等级 == 属性.当前等级 + 1);

    /// <summary>Applies the plant's next step and saves. The caller has made sure that the brains suffice.</summary>
    public static bool 升级(int id)
    {
        var 属性 = 用户配置.获取植物属性存档(id);
        if (获取下一级(属性) is not { } 步骤)
            return false;

        用户配置.脑子数量 -= 步骤.需要脑子;
        属性.当前等级++;
        属性.冷却 -= 步骤.减少冷却;
        属性.攻击 += 步骤.增加攻击;
        属性.血量 += 步骤.增加血量;
        属性.攻击间隔 -= 步骤.减少攻击间隔;
        属性.阳光产量 += 步骤.增加阳光产量;
        属性.费用 -= 步骤.减少费用;
        属性.连发次数 += 步骤.增加连发次数;
        用户配置.替换升级后的植物属性(id, 属性);
        return true;
    }

    internal static void 重置() => 升级表 = null;
}
