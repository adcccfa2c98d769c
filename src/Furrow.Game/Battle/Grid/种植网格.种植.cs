namespace Furrow.Game.Battle.Grid;

public sealed partial class 种植网格
{
    private const int 草神大喷菇Id = 35;

    /// <summary>Replaces a plant by another in its cell, on the same carrier if it has one.</summary>
    public static void 植物升级(植物基类 当前种植植物, int 新种植植物Id)
    {
        if (当前种植植物.所在网格 is not { } 格 || !资源管理器.卡片s.TryGetValue(新种植植物Id, out var 模板)) return;
        游戏管理器.移除植物(当前种植植物);
        按模板种下(模板, 格, 模板);
        显示升级效果(格);
    }

    /// <summary>Digs up the cell's topmost plant, if a shovel is in hand.</summary>
    public static void 植物铲除(网格 格)
    {
        if (!激活铲子 || 格.当前种植对象 is not { } 植物) return;
        植物.铲除();
        激活铲子 = false;
        音频管理器.播放音效(音频管理器.植物种植音效);
        游戏管理器.移除植物(植物);
    }

    public static void 生成土堆(网格 格)
    {
        if (格.当前种植对象 is null) 种下(资源管理器.土堆, 资源管理器.土堆.植物Id, 格, 资源管理器.土堆, 格.行 + 10);
    }

    /// <summary>Plants from a card template, on the cell's carrier if it has one, with no check and no cost.</summary>
    /// <param name="偏移卡">The card whose offsets apply on a carrier.</param>
    public static 植物基类 按模板种下(卡片基类 模板, 网格 格, 卡片基类 偏移卡)
    {
        var 邻格 = 模板.占用格子数量 >= 2 ? 空邻格(格) : null;
        var 植物 = 种下(模板, 模板.植物Id, 格, 偏移卡, 格.行 + 格.列 + 20);
        邻格?.当前种植对象 = 植物;
        if (邻格?.X < 格.X) 植物.Object.Position = 邻格.Position + new Vector2(模板.种植偏移X, 模板.种植偏移Y);
        植物.Object.Name += $"{格.行}-{格.列}";
        Stage.Spawn(资源管理器.植物种植效果, 植物.Position - new Vector2(0, 0.5f));
        return 植物;
    }

    /// <summary>The plant that the card would give in this cell: its own, or what it combines into.</summary>
    private static int 种植Id合成(网格 格, 卡片基类 卡片, out bool 升级)
    {
        int 合成Id = Common.获取下阶段植物Id(格.当前种植对象?.植物Id ?? 0, 卡片.植物Id);
        升级 = 合成Id != 0;
        return 升级 ? 合成Id : 卡片.植物Id;
    }

    private static 网格? 空邻格(网格 格) =>
        网格List.Find(邻格 => 邻格.行 == 格.行 && Math.Abs(邻格.列 - 格.列) == 1 && 邻格.当前种植对象 is null);

    /// <summary>Judges a planting as if a plant that it would replace were gone already.</summary>
    private static bool 可以种植(网格 格, 卡片基类 卡片, int id, bool 升级)
    {
        var 脚下 = 升级 ? 格.当前种植对象!.所在载体 : 格.当前种植对象;
        if (!格.容许(id, 脚下) || (脚下 is not null && (!脚下.可叠加 || 脚下.植物Id == id))) return false;
        // A merge card is exempt from the last two rules.
        return 卡片.使用自身 || (脚下?.禁止叠加植物Id.Contains(id) != true
            && (资源管理器.卡片s[id].占用格子数量 < 2 || 空邻格(格) is not null));
    }

    private static 植物基类 种下(卡片基类 卡片, int 模板Id, 网格 格, 卡片基类 偏移卡, int 层级)
    {
        var 载体 = 格.当前种植对象;
        var 位置 = 载体 is null
            ? 格.Position + new Vector2(卡片.种植偏移X, 卡片.种植偏移Y)
            : 载体.Object.Child("种植点").Position
                + new Vector2(偏移卡.种植偏移X + 偏移卡.花盆种植偏移X, 偏移卡.种植偏移Y + 0.28f + 偏移卡.花盆种植偏移Y);
        var 植物 = Stage.Spawn(资源管理器.植物[模板Id], 位置, 格.Object);
        植物.Object.Order = 载体 is null ? 层级 : 载体.Object.DrawOrder + 15;
        植物.进入网格(格);
        (植物.植物Id, 植物.植物血量, 植物.植物最大血量) = (卡片.植物Id, 卡片.血量, 卡片.血量);
        (植物.攻击间隔, 植物.攻击力, 植物.阳光产量, 植物.连发次数) = (卡片.攻击间隔, 卡片.攻击力, 卡片.阳光产量, 卡片.连发次数);
        游戏管理器.植物对象.Add(植物);
        音频管理器.播放音效(音频管理器.植物种植音效);
        return 植物;
    }

    private static void 显示升级效果(网格 格) => Stage.Spawn(资源管理器._升级效果, 格.Position, 格.Object);

    /// <summary>
    /// A new grass-god buffs its neighbours; any other new plant is buffed if it has one for a neighbour.
    /// </summary>
    private static void 草神大喷菇BUFF检测(植物基类 植物)
    {
        var 邻居s = 游戏管理器.获取九宫格内所有植物(植物.行, 植物.列);
        if (植物.植物Id == 草神大喷菇Id) 邻居s.ForEach(邻居 => 邻居.草神大喷菇BUFF增加());
        else if (邻居s.Exists(邻居 => 邻居.植物Id == 草神大喷菇Id)) 植物.草神大喷菇BUFF增加();
    }

    /// <summary>A click on a cell with a card in hand. Nothing changes until every check has passed.</summary>
    private void 植物种植(网格 格, 卡片基类 卡片)
    {
        var 管理器 = 游戏管理器._游戏管理器;
        int id = 种植Id合成(格, 卡片, out bool 升级);
        if (卡片.使用自身) id = 卡片.植物Id;
        else if (!管理器.检查阳光是否充足(卡片.价格)) return;
        if (!可以种植(格, 卡片, id, 升级)) return;

        if (!卡片.临时卡片) 管理器.更新阳光数(-卡片.价格);
        if (升级)
        {
            游戏管理器.移除植物(格.当前种植对象);
            显示升级效果(格);
        }
        卡片.进入冷却();
        当前选中的卡片对象 = null;

        bool 有隐藏植物 = Common.游戏模式 == "所见不所得";
        if (卡片.使用自身)
        {
            种下(卡片, 有隐藏植物 ? 卡片.随机植物Id : id, 格, 卡片, 格.行 + 10);
            return;
        }
        var 模板 = 资源管理器.卡片s[id];
        var 植物 = 按模板种下(模板, 格, 有隐藏植物 ? 资源管理器.卡片s.GetValueOrDefault(模板.随机植物Id, 模板) : 模板);
        管理器.种植之后(植物);
        草神大喷菇BUFF检测(植物);
    }
}
