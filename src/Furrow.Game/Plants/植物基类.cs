namespace Furrow.Game.Plants;

/// <summary>
/// What every plant has: the numbers from its card, a place on the lawn, and a way to be hurt and to go.
/// </summary>
public abstract partial class 植物基类 : Component
{
    private static readonly int[] 草神大喷菇影响植物Id = [1, 4, 5, 26, 35, 36];

    private Rgba 初始颜色;
    private Tween? 高光;
    private bool 草神大喷菇BUFF启用;

    public int 植物Id { get; set; }
    public int 植物血量 { get; set; }
    public int 植物最大血量 { get; set; }
    public int 攻击力 { get; set; }
    public float 攻击间隔 { get; set; }
    public float 连发次数 { get; set; } = 1;
    public int 阳光产量 { get; set; }

    /// <summary>The plant's row; -1 for the runner's player, whose shots hit any row.</summary>
    public int 行 { get; set; }

    public int 列 { get; set; }

    /// <summary>A carrier, on which one other plant can stand.</summary>
    public bool 可叠加 { get; set; }

    public List<int> 禁止叠加植物Id { get; set; } = [];

    public 网格? 所在网格 { get; private set; }

    public 植物基类? 所在载体 { get; private set; }

    /// <summary>
    /// The passenger. A carrier's box is off while it has one, so that zombies eat the passenger first.
    /// </summary>
    public 植物基类? 当前叠加植物
    {
        get;
        private set
        {
            field = value;
            Get<Hitbox>()?.Enabled = value is null;
        }
    }

    /// <summary>The plant has given up its cell, though its object may still be playing its last clip.</summary>
    public bool 已离开网格 { get; private set; }

    public Animator 动画 => field ??= Object.Need<Animator>();

    /// <summary>What the tooltip says.</summary>
    protected virtual string 描述(string 名字) =>
        $"当前植物信息\r\n{名字}\r\n攻击力:{攻击力}\r\n攻击间隔:{Math.Round(攻击间隔, 2)}秒/次\r\n生命值:{植物血量}/{植物最大血量}\r\n连发次数:{连发次数}";

    /// <summary>The plant has just lost health, to a zombie's bite or, with null, to a shot.</summary>
    public virtual void 植物被攻击(僵尸基类? 僵尸) => Run(被攻击改变颜色());

    /// <summary>The player is digging the plant up; it is removed right after.</summary>
    public virtual void 铲除() { }

    /// <summary>The plant's own end, once <see cref="游戏管理器.移除植物"/> has taken it off the lawn.</summary>
    public virtual void 销毁自身() => Object.Destroy();

    public void 草神大喷菇BUFF增加()
    {
        if (草神大喷菇BUFF启用 || !草神大喷菇影响植物Id.Contains(植物Id)) return;
        草神大喷菇BUFF启用 = true;
        攻击间隔 *= 0.9f;
        攻击力 += (int)(攻击力 * 0.1f);
        Get<Animator>()?.Speed *= 1.1f;
        Stage.Spawn(资源管理器.旋风动画, Position).DestroyAfter(1.7f);
    }

    public void 草神恢复BUFF(int xl)
    {
        if (!草神大喷菇影响植物Id.Contains(植物Id)) return;
        植物血量 = Math.Min(植物血量 + xl, 植物最大血量);
        Stage.Spawn(资源管理器.治疗动画, Position).DestroyAfter(0.9f);
    }

    /// <summary>Takes the cell, on top of the carrier that stands in it, if one does.</summary>
    internal void 进入网格(网格 格)
    {
        (所在网格, 行, 列, 所在载体) = (格, 格.行, 格.列, 格.当前种植对象);
        所在载体?.当前叠加植物 = this;
        格.当前种植对象 = this;
    }

    /// <summary>Frees the cells that this plant holds, for its carrier if it has one, and no others.</summary>
    internal void 离开网格()
    {
        if (已离开网格) return;
        已离开网格 = true;
        foreach (var 格 in 种植网格.网格List)
            if (格.当前种植对象 == this) 格.当前种植对象 = 格 == 所在网格 ? 所在载体 : null;
        所在载体?.当前叠加植物 = 当前叠加植物;
        当前叠加植物?.所在载体 = 所在载体;
    }

    protected override void OnStart()
    {
        初始颜色 = Object.Tint;
        Run(自动攻击());
    }

    protected override void OnPress()
    {
        if (所在网格 is not null) 种植网格.植物铲除(所在网格);
    }

    protected override void OnHover()
    {
        if (植物属性.查找(植物Id) is { } 属性) Stage.First<游戏管理器>()?.显示描述(行, 描述(属性.名字));
    }

    protected override void OnHoverEnd() => Stage.First<游戏管理器>()?.隐藏描述();

    protected override void OnRemoved() => 离开网格();

    /// <summary>The glow that swells on a plant about to give sun.</summary>
    protected void 增加高光()
    {
        var 目标 = Assets.Material("材质/高光").Glow;
        var 材质 = Object.Material = new Material();
        高光 = Tween.Start(Object, 1, 进度 => 材质.Glow = 目标 with { A = 目标.A * 进度 });
    }

    protected void 恢复高光()
    {
        高光?.Cancel();
        Object.Material = null;
    }

    private IEnumerable<Wait> 被攻击改变颜色()
    {
        Object.Tint = new Rgba(1, 1, 1, 0.5f);
        yield return Wait.Seconds(0.1f);
        Object.Tint = 初始颜色;
    }
}
