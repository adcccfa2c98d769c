using System.Text.Json;
using Furrow.Engine.Hosting;

namespace Furrow.Game.Data;

/// <summary>
/// The saved profiles, and the current one's values. A change to those lasts only if it is saved before the next
/// switch, which is how a lost battle forfeits its brains. Names may repeat; a name means its first profile.
/// </summary>
public static class 用户配置
{
    private const string 存档键 = "所有用户配置";
    private const string 默认名字 = "默认用户";
    private const int 全部开放 = 999;

    // Held by reference, not found by name, or a deleted profile's values would be saved over its namesake.
    private static 用户配置class? 当前记录;

    public static List<用户配置class> 所有用户配置 { get; private set; } = [];

    public static List<int> 可用植物Id { get; set; } = [1];
    public static List<植物属性> 植物属性存档s { get; set; } = [];
    public static int 脑子数量 { get; set; }
    public static string 玩家名字 { get; set; } = "";
    public static int 冒险关卡进度 { get; set; } = 1;
    public static int 小游戏关卡进度 { get; set; } = 全部开放;
    public static float 全局背景音量 { get; set; } = 1;
    public static float 全局音效音量 { get; set; } = 1;
    public static bool 贷款模式开关 { get; set; }

    /// <summary>Not saved: it lasts as long as the process.</summary>
    public static float 虚拟摇杆灵敏度 { get; set; } = 1;

    /// <summary>Reads all profiles and switches to the default one, creating it if there is none.</summary>
    public static void 读取存档()
    {
        所有用户配置 = Preferences.Get(存档键, 解析存档);
        var 记录 = 所有用户配置.Find(用户 => 用户.默认用户) ?? 所有用户配置.FirstOrDefault() ?? 增加用户(默认名字);
        切换用户配置(记录.玩家名字);
    }

    public static void 保存存档()
    {
        更新当前存档配置();
        Preferences.Set(存档键, DataJson.WriteList(所有用户配置));
        Preferences.Flush();
    }

    /// <summary>Adds a profile and saves, without switching to it.</summary>
    public static 用户配置class 增加用户(string username)
    {
        var 记录 = new 用户配置class { 玩家名字 = username };
        所有用户配置.Add(记录);
        保存存档();
        return 记录;
    }

    public static void 删除用户(string userName)
    {
        if (查找(userName) is not { } 记录)
            return;
        所有用户配置.Remove(记录);
        保存存档();
        读取存档();
    }

    /// <summary>Renames a profile and switches to the new name.</summary>
    public static void 重命名(string oldName, string userName)
    {
        if (查找(oldName) is not { } 记录)
            return;
        记录.玩家名字 = userName;
        切换用户配置(userName);
    }

    /// <summary>Makes a profile the current and default one, opens every level and plant to it, and saves.</summary>
    public static void 切换用户配置(string userName)
    {
        if (查找(userName) is not { } 记录)
            return;
        设置默认用户(记录);
        载入(记录);
        冒险关卡进度 = 小游戏关卡进度 = 全部开放;
        应用到游戏();
        保存存档();
    }

    /// <summary>The profile's copy of a plant, made at level 1 on first use and kept by the next save.</summary>
    /// <exception cref="ArgumentException">The plant table has no such plant.</exception>
    public static 植物属性 获取植物属性存档(int 植物Id)
    {
        foreach (var 已有 in 植物属性存档s)
        {
            if (已有.Id == 植物Id)
                return 已有;
        }

        var 属性 = 植物属性.查找(植物Id)?.复制()
            ?? throw new ArgumentException($"The plant table has no row {植物Id}.", nameof(植物Id));
        属性.当前等级 = 1;
        植物属性存档s.Add(属性);
        return 属性;
    }

    public static void 替换升级后的植物属性(int 植物Id, 植物属性 属性)
    {
        if (植物属性存档s.Find(已有 => 已有.Id == 植物Id) is { } 旧属性)
            植物属性存档s.Remove(旧属性);
        植物属性存档s.Add(属性);
        保存存档();
    }

    internal static void 重置()
    {
        所有用户配置 = [];
        载入(new 用户配置class());
        虚拟摇杆灵敏度 = 1;
    }

    private static void 设置默认用户(用户配置class 记录) => 所有用户配置.ForEach(用户 => 用户.默认用户 = 用户 == 记录);

    /// <summary>The steps of a switch that reach beyond the profile.</summary>
    private static void 应用到游戏()
    {
        可用植物Id = 资源管理器.所有植物Id;
        全局配置.设置背景音乐音量(全局背景音量);
        全局配置.音效音量 = 全局音效音量;
        Stage.Find("左上角牌子/牌子1/用户名")?.Need<Label>().Text = 玩家名字;
        SocketClient.名字已改();
    }

    private static 用户配置class? 查找(string 名字) => 所有用户配置.Find(用户 => 用户.玩家名字 == 名字);

    private static List<用户配置class> 解析存档(string 文本)
    {
        var 列表 = DataJson.ReadList<用户配置class>(文本);
        return 列表.Exists(用户 => 用户.植物属性存档s.Contains(null!))
            ? throw new JsonException("A plant record is null.")
            : 列表;
    }

    private static void 载入(用户配置class 记录)
    {
        当前记录 = 记录;
        可用植物Id = 记录.可用植物Id;
        植物属性存档s = 记录.植物属性存档s;
        玩家名字 = 记录.玩家名字;
        脑子数量 = 记录.脑子数量;
        冒险关卡进度 = 记录.冒险关卡进度;
        小游戏关卡进度 = 记录.小游戏关卡进度;
        全局背景音量 = 记录.全局背景音量;
        全局音效音量 = 记录.全局音效音量;
        贷款模式开关 = 记录.贷款模式开关;
    }

    private static void 更新当前存档配置()
    {
        if (当前记录 is not { } 记录)
            return;
        记录.可用植物Id = 可用植物Id;
        记录.植物属性存档s = 植物属性存档s;
        记录.脑子数量 = 脑子数量;
        记录.冒险关卡进度 = 冒险关卡进度;
        记录.小游戏关卡进度 = 小游戏关卡进度;
        记录.全局背景音量 = 全局背景音量;
        记录.全局音效音量 = 全局音效音量;
        记录.贷款模式开关 = 贷款模式开关;
    }
}
