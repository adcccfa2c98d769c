namespace Furrow.Game.Battle;

public partial class 游戏管理器
{
    /// <summary>A level whose zombies fit no row gets fewer previews instead of an endless draw.</summary>
    private const int 预生成尝试上限 = 500;

    public static List<关卡配置.怪物生成Y坐标> 僵尸生成Y坐标s { get; protected set; } = [];

    /// <summary>The zombies that wait in the graveyard during the card choice.</summary>
    public static List<僵尸基类> 预生成僵尸对象 { get; } = [];

    /// <summary>
    /// Counts the zombies of the process, so that in each row a later one is drawn over an earlier one.
    /// </summary>
    public static int 僵尸层级 { get; private set; } = 1;

    /// <summary>The height at which a row's zombies walk; 0 for a row that the lawn does not have.</summary>
    public static float 行高度(int 行) => 僵尸生成Y坐标s.Find(出生行 => 出生行.行 == 行)?.Y ?? 0;

    /// <summary>
    /// Puts a zombie on the lawn and on the list. Each row's draw orders lie <paramref name="每行层级"/> above the
    /// last's.
    /// </summary>
    public static 僵尸基类 放置僵尸(int id, Vector2 位置, int 行, int 每行层级 = 1000)
    {
        var 僵尸 = 创建僵尸(id, 位置, 行, 每行层级);
        僵尸对象.Add(僵尸);
        return 僵尸;
    }

    /// <summary>Any zombie but the imp, which must be thrown.</summary>
    public void 随机生成僵尸(Vector2 位置, int 行) => 放置僵尸(资源管理器.获取随机僵尸Id(6), 位置, 行);

    /// <summary>The mode's way of sending in one zombie.</summary>
    public virtual void 生成僵尸子方法(int id) { }

    /// <summary>Rows numbered from 0, at these heights.</summary>
    protected static void 设置出生行(params float[] 高度s) =>
        僵尸生成Y坐标s = [.. 高度s.Select((y, 行) => new 关卡配置.怪物生成Y坐标 { 行 = 行, Y = y })];

    /// <summary>Takes the cells and the spawn rows from a level.</summary>
    protected static void 铺设草坪(关卡配置 关卡)
    {
        Stage.First<种植网格>()!.初始化网格对象(关卡.植物种植坐标);
        僵尸生成Y坐标s = 关卡.僵尸生成Y坐标;
    }

    /// <summary>Places a zombie behind the bamboo, ready to walk in.</summary>
    protected static 僵尸基类 从右侧出场(int id, 关卡配置.怪物生成Y坐标 出生行, int 每行层级 = 1000) =>
        放置僵尸(id, new Vector2(View.X + 8 + Dice.Float(0, 2), 出生行.Y), 出生行.行, 每行层级);

    protected void 宣告最后一波()
    {
        最后一波 = true;
        Stage.Spawn(资源管理器._一大波僵尸);
    }

    /// <summary>A row drawn evenly among those that admit the zombie; null if none does.</summary>
    protected 关卡配置.怪物生成Y坐标? 抽取出生行(int id) =>
        僵尸生成Y坐标s.FindAll(出生行 => Battle.刷怪限制.允许(刷怪限制, 出生行.行, id)) is { Count: > 0 } 候选 ? Dice.Pick(候选) : null;

    private static 僵尸基类 创建僵尸(int id, Vector2 位置, int 行, int 每行层级)
    {
        var 僵尸 = Stage.Spawn(资源管理器.僵尸[id], 位置);
        僵尸.Object.Order = 僵尸层级++ + 行 * 每行层级;
        僵尸.行 = 行;
        return 僵尸;
    }

    private static void 清理预生成僵尸()
    {
        foreach (var 僵尸 in 预生成僵尸对象) 僵尸.Object.Destroy();
        预生成僵尸对象.Clear();
    }

    private void 预生成僵尸(int sl)
    {
        // Those of a battle that was left during its card choice went with its scene.
        预生成僵尸对象.Clear();
        for (int 尝试 = 0; 预生成僵尸对象.Count < sl && 尝试 < 预生成尝试上限; 尝试++)
        {
            int id = 出怪顺序.Count == 0 ? 资源管理器.获取随机僵尸Id() : Dice.Pick(出怪顺序).怪物Ids.FirstOrDefault();
            var 出生行 = Dice.Pick(僵尸生成Y坐标s);
            if (!资源管理器.僵尸.Has(id) || !Battle.刷怪限制.允许(刷怪限制, 出生行.行, id)) continue;
            var 僵尸 = 创建僵尸(id, new Vector2(9 + Dice.Float(0, 2), 出生行.Y), 出生行.行, 每行层级: 50);
            僵尸.动画.Speed = 0;
            // They stand so close that their health bars would cover each other. The tooltip still gives the numbers.
            僵尸.Object.Child("血量牌").Active = false;
            预生成僵尸对象.Add(僵尸);
        }
    }
}
