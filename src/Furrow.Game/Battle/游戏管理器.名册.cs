namespace Furrow.Game.Battle;

public partial class 游戏管理器
{
    /// <summary>
    /// Plants and zombies stay listed until the next purge if they are destroyed without being removed.
    /// </summary>
    public static List<植物基类> 植物对象 { get; } = [];

    /// <inheritdoc cref="植物对象"/>
    public static List<僵尸基类> 僵尸对象 { get; } = [];

    public static int 剩余僵尸 { get; set; }

    /// <summary>Takes a plant off the lawn, once: out of its cell and the list, and then its own end.</summary>
    public static void 移除植物(植物基类? 植物)
    {
        if (植物 is null) return;
        bool 还在 = 植物.Exists() && !植物.已离开网格;
        植物.离开网格();
        植物对象.Remove(植物);
        if (还在) 植物.销毁自身();
    }

    public static void 移除僵尸(僵尸基类 僵尸)
    {
        僵尸对象.Remove(僵尸);
        僵尸.Object.Destroy();
        剩余僵尸 = 僵尸对象.Count;
    }

    /// <summary>A copy of the list without the entries that are gone, safe to walk while hurting them.</summary>
    public static List<僵尸基类> 在场僵尸() => 僵尸对象.FindAll(僵尸 => 僵尸.Exists());

    public static void 清空一路僵尸(int index)
    {
        foreach (var 僵尸 in 在场僵尸())
            if (僵尸.行 == index) 僵尸.切换死亡动画();
        剩余僵尸 = 僵尸对象.Count;
    }

    public static void 清空一路植物(int index)
    {
        foreach (var 植物 in 植物对象.FindAll(植物 => 植物.行 == index)) 移除植物(植物);
    }

    /// <summary>The plants in the eight cells around one.</summary>
    public static List<植物基类> 获取九宫格内所有植物(int 行, int 列) => 植物对象.FindAll(植物 => 是邻居(植物, 行, 列));

    public static int 检查九宫格内植物数量(int 行, int 列, int id)
    {
        int 数量 = 0;
        foreach (var 植物 in 植物对象)
            if (植物.植物Id == id && 是邻居(植物, 行, 列)) 数量++;
        return 数量;
    }

    /// <summary>Lays a free card, good for one planting, at a world point.</summary>
    public static 卡片基类 生成临时卡片(int 卡片Id, Vector2 位置)
    {
        var 卡片 = Stage.Spawn(资源管理器.卡片s[卡片Id], 位置, Stage.Root.Child("Canvas"));
        卡片.临时卡片 = true;
        return 卡片;
    }

    private static bool 是邻居(植物基类 植物, int 行, int 列) =>
        植物.Exists() && Math.Max(Math.Abs(植物.行 - 行), Math.Abs(植物.列 - 列)) == 1;

    private IEnumerable<Wait> 清理空对象()
    {
        while (true)
        {
            植物对象.RemoveAll(static 植物 => !植物.Exists());
            var 最后一只 = 僵尸对象.Count > 0 ? 僵尸对象[^1] : null;
            僵尸对象.RemoveAll(static 僵尸 => !僵尸.Exists());
            // A zombie that was blown to ash or swallowed books no death, so nothing else would notice the win.
            if (最后一只 is not null && 僵尸对象.Count == 0 && 最后一波 && 游戏状态 == 游戏状态.进行中) 过关(最后一只.Position);
            yield return Wait.Seconds(1);
        }
    }
}
