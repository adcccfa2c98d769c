namespace Furrow.Game.Data;

/// <summary>
/// The templates, pictures and tables that the rules look up by id or by name. A template is a live object, shared by
/// the whole process: what is changed on it shows in later copies.
/// </summary>
public static partial class 资源管理器
{
    private static readonly (int, string)[] 僵尸路径 =
    [
        (1, "僵尸/普通僵尸/普通僵尸"), (2, "僵尸/橄榄球僵尸/橄榄球僵尸"), (3, "僵尸/带仔僵尸/带仔僵尸"),
        (4, "僵尸/加特林僵尸/加特林僵尸"), (5, "僵尸/矿工僵尸/矿工"), (6, "僵尸/迷你僵尸/迷你僵尸"),
        (7, "僵尸/红眼二爷/红眼二爷"), (8, "僵尸/二爷/二爷"), (9, "僵尸/蓝色橄榄球僵尸/蓝色橄榄球僵尸"),
        (10, "僵尸/黑橄榄球僵尸/黑橄榄球僵尸"), (11, "僵尸/小丑音乐盒僵尸/小丑音乐盒僵尸"), (12, "僵尸/普通僵尸/路障僵尸"),
        (13, "僵尸/普通僵尸/铁桶僵尸"), (14, "僵尸/砖头僵尸/砖头僵尸"), (15, "僵尸/机枪二爷/机枪二爷"),
        (17, "僵尸/狙击枪二爷/狙击枪二爷"),
    ];

    /// <summary>Kinds that walk alike share a table, named after the first of them.</summary>
    private static readonly (int 表, int[] Ids)[] 步幅表 =
    [
        (1, [1, 12, 13, 14, 15, 17]), (2, [2, 9, 10]), (3, [3]), (4, [4]), (5, [5]), (6, [6]), (7, [7, 8]),
        (11, [11]), (16, [16]),
    ];

    private static readonly Dictionary<string, float[]> 已读步幅 = [];
    private static readonly Lock 填充锁 = new();
    private static volatile 目录集? 已载入;
    private static volatile TaskCompletionSource 填充完成 = 新的填充();

    public static 资源目录<僵尸基类> 僵尸 => 目录.僵尸;
    public static 资源目录<植物基类> 植物 => 目录.植物;
    public static 资源目录<子弹基类> 植物子弹 => 目录.植物子弹;
    public static 资源目录<Picture> 植物贴图 => 目录.植物贴图;
    public static 资源目录<Picture> 鼠标挂载图 => 目录.鼠标挂载图;
    public static 资源目录<Picture> 卡片贴图 => 目录.卡片贴图;

    /// <summary>The card templates by plant id, without the mound's.</summary>
    public static IReadOnlyDictionary<int, 卡片基类> 卡片s => 目录.卡片s;

    public static 卡片基类 土堆 => Assets.Template<卡片基类>("卡槽相关/卡片/土堆卡片");

    public static 资源目录<道具基类> 道具s { get; } = new([(1, "道具/命运硬币道具"), (2, "道具/僵尸脑子")], Assets.Template<道具基类>);

    /// <summary>What follows the pointer while a shovel is in hand.</summary>
    public static 资源目录<SceneObject> 铲子 { get; } = new([(1, "小铲子"), (2, "钻石铲子")], Assets.Template);

    public static 资源目录<Picture> 子弹贴图 { get; } = new([(1, "植物园/豌豆射手/豌豆破碎")], Assets.Picture);

    /// <summary>For each kind, the length of the step that it takes on each frame of its walk.</summary>
    public static 资源目录<float[]> 僵尸移动速度 { get; } = new(
        步幅表.SelectMany(组 => 组.Ids.Select(id => (id, $"僵尸/步幅/{组.表}"))),
        路径 => 已读步幅.TryGetValue(路径, out float[]? 表) ? 表 : 已读步幅[路径] = Assets.Data<float[]>(路径));

    /// <summary>A new list of every plant that has a card.</summary>
    public static List<int> 所有植物Id => [.. 卡片s.Keys];

    public static List<int> 获取不带迷你僵尸所有僵尸Id => [.. 僵尸.Ids.Where(id => id != 6)];

    /// <summary>
    /// Filled by the first profile switch of the start scene, on the main thread, after it has loaded the plant rows
    /// that the fill needs. The preloading task waits for that fill rather than make one of its own from rows not yet
    /// loaded, and the lock keeps any two threads that ask at once from filling it twice.
    /// </summary>
    private static 目录集 目录 => 已载入 ?? 填充();

    public static float 植物贴图缩放(int 植物Id) => 植物属性.查找(植物Id)?.植物贴图缩放比例 ?? 1;

    /// <summary>Undoes whatever the chooser or a mode has written on the card templates.</summary>
    public static void 重载卡片预制件()
    {
        foreach (var 卡片 in Assets.TemplatesIn<卡片基类>("卡槽相关/卡片")) 卡片.获取基础属性();
    }

    /// <exception cref="ArgumentException">Every zombie is excluded.</exception>
    public static int 获取随机僵尸Id(params int[] 不随机Id) => 僵尸.Ids.Except(不随机Id).ToList() is { Count: > 0 } 候选
        ? Dice.Pick(候选)
        : throw new ArgumentException("Every zombie id is excluded, so none can be drawn.", nameof(不随机Id));

    public static 僵尸基类 获取随机僵尸(params int[] 不随机Id) => 僵尸[获取随机僵尸Id(不随机Id)];

    /// <summary>
    /// Builds every template ahead of its first use, on any thread. It waits until the start scene has filled the
    /// catalogue, and so it may be started before that; meanwhile it readies the reading of the level columns.
    /// </summary>
    public static async Task 预载()
    {
        DataJson.Warm();
        await 填充完成.Task.ConfigureAwait(false);
        foreach (string 路径 in Assets.PathsIn("", ".yaml"))
        {
            try
            {
                Assets.Template(路径);
            }
            catch (ContentException)
            {
                // Not a template, or only the base of others. A real fault is reported where the template is used.
            }
        }
        // These pictures are named by the tables or by code, so no template has asked for them.
        foreach (var 图集 in new[] { 植物贴图, 鼠标挂载图, 卡片贴图, 子弹贴图 })
            foreach (int id in 图集.Ids) _ = 图集[id];
    }

    internal static void 重置()
    {
        lock (填充锁)
        {
            已载入 = null;
            填充完成 = 新的填充();
        }
    }

    private static TaskCompletionSource 新的填充() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private static 目录集 填充()
    {
        lock (填充锁)
        {
            if (已载入 is null)
            {
                已载入 = new 目录集();
                填充完成.SetResult();
            }
            return 已载入;
        }
    }

    /// <summary>
    /// The part of the catalogue that needs the plant table. A path with nothing behind it makes no entry.
    /// </summary>
    private sealed class 目录集
    {
        public 目录集()
        {
            重载卡片预制件();
            卡片s = Assets.TemplatesIn<卡片基类>("卡槽相关/卡片").Where(卡片 => !卡片.Object.Name.Contains("土堆"))
                .OrderBy(卡片 => 卡片.植物Id).ToDictionary(卡片 => 卡片.植物Id);
        }

        public Dictionary<int, 卡片基类> 卡片s { get; }
        public 资源目录<僵尸基类> 僵尸 { get; } = 模板<僵尸基类>(僵尸路径);
        public 资源目录<植物基类> 植物 { get; } = 模板<植物基类>(列(行 => 行.预制体路径));
        public 资源目录<子弹基类> 植物子弹 { get; } = 模板<子弹基类>(列(行 => 行.子弹预制体路径));
        public 资源目录<Picture> 植物贴图 { get; } = new(列(行 => 行.植物贴图路径), Assets.Picture);
        public 资源目录<Picture> 鼠标挂载图 { get; } = new(列(行 => 行.鼠标挂载图路径), Assets.Picture);
        public 资源目录<Picture> 卡片贴图 { get; } = new(列(行 => 行.卡片贴图路径), Assets.Picture);

        private static IEnumerable<(int, string)> 列(Func<植物属性, string> 路径) =>
            植物属性.植物属性s.Where(行 => 路径(行) != "").Select(行 => (行.Id, 路径(行)));

        private static 资源目录<T> 模板<T>(IEnumerable<(int Id, string 路径)> 条目) where T : Component =>
            new(条目.Where(项 => Assets.HasTemplate(项.路径)), Assets.Template<T>);
    }
}
