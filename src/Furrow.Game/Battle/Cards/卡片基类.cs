namespace Furrow.Game.Battle.Cards;

/// <summary>
/// A seed card: as a template it holds the plant's numbers, in the chooser it is picked, and in the bar or loose on the
/// lawn it is planted with. Its children are the price "需要阳光", the picture "贴图" and the dark overlay "遮罩".
/// </summary>
public sealed class 卡片基类 : Component
{
    private const int 卡槽上限 = 12;
    private static readonly Rgba 冷却色 = new(0.6f, 0.6f, 0.6f);

    private Vector2 遮罩初始位置;
    private Vector2 遮罩图片初始大小;
    private float 剩余冷却;
    private 种植网格? _种植网格;

    public int 植物Id { get; set; }

    /// <summary>The hidden plant that a card carries in 所见不所得.</summary>
    public int 随机植物Id { get; set; }

    public int 卡片预选排序 { get; set; }
    public int 价格 { get; set; }
    public int 开局冷却 { get; set; }
    public int 血量 { get; set; }
    public int 攻击力 { get; set; }
    public int 阳光产量 { get; set; }
    public int 连发次数 { get; set; }
    public float 攻击间隔 { get; set; }
    public int 占用格子数量 { get; set; } = 1;
    public float 种植偏移X { get; set; }
    public float 种植偏移Y { get; set; }
    public float 花盆种植偏移X { get; set; }
    public float 花盆种植偏移Y { get; set; }

    /// <summary>A merge card, which plants with its own numbers instead of its template's.</summary>
    public bool 使用自身 { get; set; }

    /// <summary>The card costs nothing, and is gone once used.</summary>
    public bool 临时卡片 { get; set; }

    /// <summary>The card is in the chooser, or is a copy of one that is.</summary>
    public bool 预选卡槽 { get; set; }

    /// <summary>The card is in the bar, or a copy of it is.</summary>
    public bool 预选中 { get; set; }

    public float 冷却时间 { get; private set; }
    public bool 冷却中 { get; private set; }

    public SceneObject 遮罩 => field ??= Object.Child("遮罩");

    private bool 已选中 => _种植网格?.当前选中的卡片对象 == this;

    /// <summary>
    /// Takes the numbers of the plant's row, as they are before any upgrade or mode has changed them.
    /// </summary>
    public void 获取基础属性()
    {
        var 行 = 植物卡片基础数据.植物基础数据s.Find(行 => 行.Id == 植物Id)
            ?? throw new InvalidDataException($"The card {Object.Name} has no row {植物Id} in the plant table.");
        (攻击间隔, 血量, 连发次数, 攻击力, 阳光产量) = (行.攻击间隔, 行.血量, 行.连发次数, 行.攻击, 行.阳光产量);
        (价格, 开局冷却, 卡片预选排序, 随机植物Id) = (行.费用, 行.开局冷却, 行.卡片排序, 0);
    }

    public void 进入冷却()
    {
        (冷却中, 剩余冷却, 遮罩.Active) = (true, 冷却时间, true);
        着色(冷却色);
    }

    /// <summary>Puts the card down if it is in hand, and gives it its ready look, unless it is cooling.</summary>
    public void 颜色恢复()
    {
        if (冷却中) return;
        if (已选中) _种植网格!.当前选中的卡片对象 = null;
        着色(Rgba.White);
        遮住(1);
        显示是否买得起();
    }

    protected override void OnStart()
    {
        Object.Child("需要阳光").Need<Label>().Text = $"{价格}";
        Object.Child("贴图").Need<Image>().Picture = 资源管理器.卡片贴图[植物Id];
        (遮罩初始位置, 遮罩图片初始大小) = (遮罩.Pixels, 遮罩.Size);
        冷却时间 = 用户配置.获取植物属性存档(植物Id).冷却;
        _种植网格 = Stage.First<种植网格>();
    }

    protected override void OnStep()
    {
        if (游戏管理器.游戏状态 != 游戏状态.进行中) return;
        if (冷却中) 计算冷却();
        else if (!已选中) 显示是否买得起();
    }

    protected override void OnFrame()
    {
        if (已选中 && Input.IsHeld(PointerButton.Secondary)) 颜色恢复();
    }

    protected override void OnPress()
    {
        if (遮罩.Active && !已选中) return;
        if (游戏管理器.游戏状态 == 游戏状态.进行中) 拿起或放下();
        else if (游戏管理器.游戏状态 == 游戏状态.等待开始 && 游戏管理器.可以选卡) 选入或退回();
    }

    private void 拿起或放下()
    {
        if (种植网格.激活铲子 || 冷却中 || _种植网格 is null) return;
        if (已选中)
        {
            颜色恢复();
            return;
        }
        _种植网格.当前选中的卡片对象?.遮罩.Active = false;
        _种植网格.拿起卡片(this);
        遮罩.Active = true;
        Get<Speaker>()?.Play();
    }

    private void 选入或退回()
    {
        if (预选中) 预选卡片列表.取消选中(this);
        else if (预选卡槽 && 预选卡片列表.已选卡片列表.Count < 卡槽上限) 预选卡片列表.选中卡片(this);
        else return;
        Get<Speaker>()?.Play();
    }

    private void 计算冷却()
    {
        if (临时卡片) Object.Destroy();
        if (剩余冷却 > 1e-4f)
        {
            剩余冷却 -= Clock.StepSeconds;
            遮住(Math.Max(0, 剩余冷却 / 冷却时间));
            return;
        }
        冷却中 = false;
        颜色恢复();
    }

    private void 显示是否买得起() => 遮罩.Active = 游戏管理器.当前阳光 < 价格 && !用户配置.贷款模式开关;

    /// <summary>Covers this share of the card, from the top.</summary>
    private void 遮住(float 比例)
    {
        遮罩.Size = 遮罩图片初始大小 with { Y = 遮罩图片初始大小.Y * 比例 };
        遮罩.Pixels = 遮罩初始位置 + new Vector2(0, (遮罩图片初始大小.Y - 遮罩.Size.Y) / 2);
    }

    private void 着色(Rgba 颜色)
    {
        Get<Image>()?.Color = 颜色;
        Object.Child("贴图").Need<Image>().Color = 颜色;
    }
}
