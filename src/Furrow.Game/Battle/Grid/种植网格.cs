namespace Furrow.Game.Battle.Grid;

/// <summary>
/// The lawn's cells, and what the player has in hand over them. The planting rules are beside this file.
/// </summary>
public sealed partial class 种植网格 : Component
{
    /// <summary>Where the pointer plants, on every lawn.</summary>
    public static readonly Box 草坪范围 = new(new(-5.94f, -4.96f), new(6.49f, 3.46f));

    private const int 鼠标挂载层级 = 31000;
    private static readonly Rgba 预览色 = new(1, 1, 1, 120 / 255f);

    private DateTime 网格可点击时间;
    private Sprite 预览 = null!;

    /// <summary>What the pointer picture was made for: a card, or the template of a shovel.</summary>
    private object? 挂载来源;

    public static List<网格> 网格List { get; } = [];

    public static bool 激活铲子 { get; set; }

    public static int 激活铲子Id { get; set; }

    /// <summary>The picture that follows the pointer while a card or a shovel is in hand.</summary>
    public static SceneObject? 当前挂载鼠标的对象 { get; private set; }

    /// <summary>A plain lawn for a scene whose mode builds no cells: the heights of its rows, from the top.</summary>
    public float[] 行高度s { get; set; } = [];

    public 卡片基类? 当前选中的卡片对象 { get; internal set; }

    public static 网格? 查找(int 行, int 列) => 网格List.Find(格 => 格.行 == 行 && 格.列 == 列);

    public void 拿起卡片(卡片基类 卡片)
    {
        当前选中的卡片对象 = 卡片;
        // A card that lies on the lawn must not be planted by the very click that picks it up.
        网格可点击时间 = Clock.Now.AddMilliseconds(100);
    }

    /// <summary>Replaces the cells by those of a level.</summary>
    public void 初始化网格对象(IEnumerable<关卡配置.植物种植网格> 网格配置)
    {
        网格List.ForEach(格 => 格.Object.Destroy());
        网格List.Clear();
        foreach (var 配置 in 网格配置)
        {
            var 对象 = Stage.Create($"网格{配置.行}-{配置.列}", new Vector2(配置.X, 配置.Y), Object);
            网格List.Add(对象.Add(new 网格 { 行 = 配置.行, 列 = 配置.列, 需要植物Id = 配置.需要植物Id }));
            if (配置.默认种植对象 != "") Stage.Spawn(Assets.Template(配置.默认种植对象), 对象.Position, 对象).Order = 1;
        }
    }

    protected override void OnStart()
    {
        预览 = Stage.Create("预览", parent: Object).Add(new Sprite { Color = 预览色, Enabled = false });
        预览.Object.Order = 99;
        if (网格List.Count > 0) return;
        初始化网格对象(
            from 行 in Enumerable.Range(0, 行高度s.Length)
            from 列 in Enumerable.Range(0, 9)
            select new 关卡配置.植物种植网格 { 行 = 行, 列 = 列, X = -5.25f + 1.38f * 列, Y = 行高度s[行] });
    }

    protected override void OnFrame()
    {
        预览.Enabled = false;
        if (当前选中的卡片对象 is { } 卡片 && !Pointer.IsOverInterface && 最近网格(Pointer.Position) is { } 格)
        {
            if (Input.WentDown(PointerButton.Primary) && 网格可点击时间 < Clock.Now) 植物种植(格, 卡片);
            else 设置网格选中状态(格, 卡片);
        }
        更新鼠标挂载贴图();
    }

    protected override void OnRemoved()
    {
        网格List.Clear();
        (激活铲子, 当前挂载鼠标的对象) = (false, null);
    }

    private static 网格? 最近网格(Vector2 点)
    {
        if (!草坪范围.Contains(点)) return null;
        网格? 最近 = null;
        foreach (var 格 in 网格List)
            if (最近 is null || Vector2.Distance(点, 格.Position) < Vector2.Distance(点, 最近.Position)) 最近 = 格;
        return 最近;
    }

    /// <summary>Shows, faintly, what a click would plant in an empty cell or combine in a taken one.</summary>
    private void 设置网格选中状态(网格 格, 卡片基类 卡片)
    {
        int id = 种植Id合成(格, 卡片, out bool 升级);
        if (格.当前种植对象 is null ? !格.容许(id, null) : !升级) return;
        var 模板 = 资源管理器.卡片s[id];
        if (模板.占用格子数量 >= 2)
        {
            if (空邻格(格) is not { } 邻格) return;
            if (邻格.X < 格.X) 格 = 邻格;
        }
        预览.Picture = 资源管理器.植物贴图[id];
        预览.Object.Position = 格.Position + new Vector2(模板.种植偏移X, 模板.种植偏移Y);
        预览.Object.Scale = new Vector2(资源管理器.植物贴图缩放(id));
        预览.Enabled = true;
    }

    private void 更新鼠标挂载贴图()
    {
        object? 来源 = 激活铲子 ? 资源管理器.铲子[激活铲子Id] : 当前选中的卡片对象;
        if (来源 != 挂载来源)
        {
            挂载来源 = 来源;
            当前挂载鼠标的对象?.Destroy();
            当前挂载鼠标的对象 = 来源 switch
            {
                SceneObject 铲子 => Stage.Spawn(铲子),
                卡片基类 卡片 => Stage.Create("鼠标挂载图").Add(new Sprite { Picture = 资源管理器.鼠标挂载图[卡片.植物Id] }).Object,
                _ => null,
            };
            当前挂载鼠标的对象?.Order = 鼠标挂载层级;
        }
        当前挂载鼠标的对象?.Position = Pointer.Position;
    }
}
