namespace Furrow.Game.Battle;

/// <summary>
/// Runs a battle from the card choice to the trophy, and holds the state that everything on the lawn shares. Every
/// mode derives from it. This file is the life cycle; the roster, the spawning and the sun are beside it.
/// </summary>
public partial class 游戏管理器 : Component
{
    private const float 选卡镜头X = 6.4f;
    private const float 镜头步长 = 0.2f;

    /// <summary>Where the trophy is wholly on screen and clear of the controls.</summary>
    private static readonly Box 奖杯范围 = new(new(-4.8f, -3), new(5.6f, 2.2f));

    public static 游戏管理器 _游戏管理器 { get; private set; } = null!;

    public static 游戏状态 游戏状态 { get; set; }

    /// <summary>On from the end of the ready animation, even after a win or a loss, but off while paused.</summary>
    public static bool 游戏中 { get; set; }

    public static bool 可以选卡 { get; private set; }

    public static int 击杀数量 { get; set; }

    /// <summary>The number of wave entries that the battle began with; a count, not a time.</summary>
    public static float 关卡总时间 { get; set; }

    /// <summary>The line in the lower left corner.</summary>
    public static Label 信息框 { get; private set; } = null!;

    /// <summary>The sun counter's picture, where collected suns and brains fly.</summary>
    public static SceneObject 阳光图 { get; private set; } = null!;

    public Slider 进度条 { get; set; } = null!;
    public 通关物品按钮 通关物品 { get; set; } = null!;
    public SceneObject? 植物描述框 { get; set; }
    public Label? 植物描述 { get; set; }

    public 关卡配置? 配置 { get; protected set; }
    public List<刷怪限制> 刷怪限制 { get; protected set; } = [];
    public List<刷怪机制> 出怪顺序 { get; protected set; } = [];
    public List<刷怪机制> 最后一波怪 { get; protected set; } = [];
    public float 最后一波间隔 { get; set; }

    /// <summary>The final wave has begun, so an empty lawn is a win.</summary>
    public bool 最后一波 { get; set; }

    public static void 开始游戏按钮点击()
    {
        if (游戏状态 != 游戏状态.等待开始) return;
        游戏状态 = 游戏状态.开始动画中;
        _游戏管理器.Run(播放开始动画());
    }

    public static void 所有卡片进入冷却()
    {
        foreach (var 卡片 in Stage.All<卡片基类>())
            if (卡片.开局冷却 != 0) 卡片.进入冷却();
    }

    /// <summary>Starts the purge, the sky's sun and the waves, which all run until the scene is left.</summary>
    public void 启动线程()
    {
        Run(清理空对象());
        Run(生成阳光协程());
        Run(生成僵尸());
    }

    /// <summary>The win: shows the trophy near where the last zombie fell.</summary>
    public virtual void 过关(Vector2 p)
    {
        通关物品.Object.Position = View.Position + Vector2.Clamp(p - View.Position, 奖杯范围.Min, 奖杯范围.Max);
        通关物品.Object.Active = true;
        通关物品.播放动画();
    }

    /// <summary>A mode's say on a plant that the player has just planted with an ordinary card.</summary>
    public virtual void 种植之后(植物基类 植物) { }

    /// <summary>Shows the tooltip beside the pointer: below it, but above it in the bottom row.</summary>
    public void 显示描述(int 行, string 文本)
    {
        植物描述?.Text = 文本;
        if (植物描述框 is null) return;
        植物描述框.Active = true;
        var 边界 = (View.Size - 植物描述框.Size) / 2;
        var 偏移 = (Pointer.Position - View.Position) * View.Scale + new Vector2(120, 行 == 5 ? 180 : -90);
        植物描述框.Position = View.Position + Vector2.Clamp(偏移, -边界, 边界) / View.Scale;
    }

    public void 隐藏描述() => 植物描述框?.Active = false;

    internal static void 重置()
    {
        植物对象.Clear();
        僵尸对象.Clear();
        预生成僵尸对象.Clear();
        (游戏状态, 游戏中, 自动收集阳光) = (游戏状态.等待开始, false, false);
        (剩余僵尸, 关卡总时间, 当前阳光, 当前阳光利息, 僵尸层级, 阳光层级) = (0, 0, 0, 0, 1, 起始阳光层级);
    }

    /// <summary>
    /// A mode fills its wave lists before this, if the preview zombies are to show them, and sets its sun after.
    /// </summary>
    protected override void OnStart()
    {
        _游戏管理器 = this;
        聊天框.创建();
        (游戏状态, 游戏中, 可以选卡, 击杀数量, Clock.Scale) = (游戏状态.等待开始, false, false, 0, 1);
        进度条.Value = 100;
        音频管理器.切换背景音乐(音频管理器.选卡界面音效, Object);
        资源管理器.重载卡片预制件();
        设置出生行(2.8f, 1.4f, 0, -1.4f, -2.8f, -4.2f);

        var 画布 = Stage.Root.Child("Canvas");
        信息框 = 画布.Child("左下角信息").Need<Label>();
        阳光数显示组件 = 画布.Child("局内物品栏/阳光数").Need<Label>();
        阳光图 = 画布.Child("局内物品栏/阳光图");
        阳光利息显示组件 = 画布.Child("局内物品栏/利息").Need<Label>();
        阳光利息显示组件.Object.Active = 用户配置.贷款模式开关;
        设置阳光(1000);

        读取关卡配置();
        Run(开局屏幕移动协程());
    }

    protected override void OnFrame()
    {
        自动收集阳光子程序();
        存档提示.显示待办();
    }

    /// <summary>
    /// Called within the start, after the defaults are set and before the preview zombies are placed.
    /// </summary>
    protected virtual void 读取关卡配置() { }

    /// <summary>The mode's wave loop, started when the battle begins to run.</summary>
    protected virtual IEnumerable<Wait> 生成僵尸() => [];

    /// <summary>The card choice, with the camera's pan to the waiting zombies.</summary>
    protected virtual IEnumerable<Wait> 开局屏幕移动协程()
    {
        创建卡片选择框();
        预生成僵尸(10);
        yield return Wait.Seconds(1);
        while (游戏状态 == 游戏状态.等待开始 && View.X < 选卡镜头X)
        {
            View.X = Math.Min(View.X + 镜头步长, 选卡镜头X);
            yield return Wait.Step;
        }
        可以选卡 = true;
    }

    /// <summary>Plays the ready animation, whose end starts the battle.</summary>
    protected static void 开始游戏()
    {
        音频管理器.切换背景音乐(音频管理器.游戏开始音效);
        Stage.Spawn(资源管理器._游戏开始动画);
        清理预生成僵尸();
    }

    private static void 创建卡片选择框()
    {
        var 选择框 = Stage.Spawn(Assets.Template("预制体/场景/开局卡片选择框"), parent: Stage.Root.Child("Canvas/卡片选择框"));
        选择框.Pixels = new Vector2(-250, 481);
    }

    private static IEnumerable<Wait> 播放开始动画()
    {
        while (游戏状态 == 游戏状态.开始动画中 && View.X > 0)
        {
            View.X = Math.Max(View.X - 镜头步长, 0);
            yield return Wait.Step;
        }
        if (View.X <= 0) 开始游戏();
    }
}
