namespace Furrow.Game.Zombies;

/// <summary>
/// What every zombie does: it walks, and eats what it meets. Damage and status effects are beside this file. The
/// animator's "Blend" chooses the clip: 0 walks, 1 dies, 2 eats and 99 is blown up.
/// </summary>
public abstract partial class 僵尸基类 : Component
{
    private const int 牛肝菌Id = 25;

    public int 僵尸Id { get; set; }
    public int 行 { get; set; }

    /// <summary>What one bite takes from a plant.</summary>
    public int 攻击力 { get; set; }

    /// <summary>The zombie moves every physics step; otherwise the frames of its walk clip move it.</summary>
    public bool 自动移动 { get; set; }

    /// <summary>The distance in a physics step, for <see cref="自动移动"/>.</summary>
    public float 基础移动速度 { get; set; }

    /// <summary>Turns the walk table's numbers into world units.</summary>
    public float 动画帧移动速度 { get; set; } = 0.01f;

    public float 坐标X偏移 { get; set; }
    public float 坐标Y偏移 { get; set; }

    /// <summary>Each zombie's own pace, so that a crowd does not march in step.</summary>
    public float 动画随机速度 { get; private set; } = 1;

    public bool 停止移动 { get; protected set; }

    /// <summary>The digger's: 1 underground, 3 surfacing, 2 walking back.</summary>
    public int 遁地状态 { get; protected set; }

    public 植物基类? 攻击对象 { get; protected set; }

    public Animator 动画 => field ??= Object.Need<Animator>();

    public bool 在地下 => 遁地状态 == 1;

    /// <summary>Homing shots and the running mine may take the zombie as a new target.</summary>
    public bool 可追踪 => Object.IsLive && !死亡状态 && !在地下;

    /// <summary>Nothing holds the zombie back: it is not eating, not frozen, and the battle runs.</summary>
    protected bool 可以行动 => !停止移动 && !冰冻中 && 游戏管理器.游戏中;

    private float[] 步幅 => field ??= 资源管理器.僵尸移动速度[僵尸Id];

    public virtual void 切换啃食动画()
    {
        停止移动 = true;
        动画.Set("Blend", 2);
    }

    public virtual void 切换走动动画()
    {
        if (死亡状态) return;
        停止移动 = false;
        动画.Set("Blend", 0);
    }

    /// <summary>The walk clip's event, on each of its frames.</summary>
    public void 僵尸移动(int 当前帧)
    {
        if (自动移动 || !可以行动) return;
        if (死亡状态) 死亡();
        Object.MoveBy(-步幅[当前帧] * 动画帧移动速度, 0);
    }

    /// <summary>The eating clip's event.</summary>
    public void 播放啃食音效()
    {
        音频管理器.播放音效(音频管理器.僵尸吃植物);
        攻击伤害计算();
    }

    /// <summary>One bite.</summary>
    public void 攻击伤害计算()
    {
        if (濒死状态) return;
        if (攻击对象.Exists())
        {
            攻击对象.植物血量 -= 攻击力;
            攻击对象.植物被攻击(this);
            if (攻击对象.植物血量 > 0) return;
        }
        游戏管理器.移除植物(攻击对象);
        攻击对象 = null;
        if (还碰着的植物() is { } 下一棵) 遇到植物(下一棵);
        else 切换走动动画();
    }

    protected override void OnStart()
    {
        Object.MoveBy(坐标X偏移, 坐标Y偏移);
        动画随机速度 = Dice.Float(0.8f, 1.2f);
        动画.Set("跑动速度", 动画随机速度);
        僵尸最大血量 = 僵尸血量;
        防具当前血量 = 防具最大血量;
        显示血量();
        Run(持续伤害());
    }

    protected override void OnStep()
    {
        if (死亡状态 || !可以行动) return;
        检测减速();
        if (自动移动) Object.MoveBy(-基础移动速度 * 移动速度倍数, 0);
    }

    protected override void OnContact(Hitbox other)
    {
        if (换行中 || 死亡状态) return;
        switch (other.Tag)
        {
            case 标签.子弹:
                if (other.Object.Need<子弹基类>() is var 子弹 && 会被打中(子弹)) 被子弹打中(子弹);
                break;
            case 标签.植物:
                遇到植物(other.Get<植物基类>());
                break;
            case 标签.小推车:
                if (other.Get<小推车>() is { 运动状态: false } 车 && 车.行 == 行) 车.小推车触发();
                break;
            default:
                if (!攻击对象.Exists()) 切换走动动画();
                break;
        }
    }

    protected override void OnHover()
    {
        if (!资源管理器.僵尸.Has(僵尸Id)) return;
        Stage.First<游戏管理器>()?.显示描述(行,
            $"当前僵尸信息\r\n攻击力:{攻击力}\r\n生命值:{僵尸血量}/{僵尸最大血量}\r\n移动倍速:{Math.Round(动画随机速度, 2)}");
    }

    protected override void OnHoverEnd() => Stage.First<游戏管理器>()?.隐藏描述();

    protected virtual void 被子弹打中(子弹基类 子弹)
    {
        子弹.已攻击对象.Add(this);
        减速状态 |= 子弹.附加冰属性;
        被攻击(子弹.攻击力);
        if (子弹.弹射次数 >= 1) 子弹.弹射检测();
        else if (!子弹.穿透) 子弹.设置子弹销毁动画(this);
    }

    protected void 遇到植物(植物基类? 植物)
    {
        if (植物 == 攻击对象 || (植物 is not null && 植物.行 != 行)) return;
        攻击对象 = 植物;
        if (植物 is null) return;
        Log.Debug($"行={行} 攻击对象.行={植物.行}");
        切换啃食动画();
        if (植物.植物Id == 牛肝菌Id && !中毒状态) 吃牛肝菌(植物);
    }

    /// <summary>
    /// A plant in the zombie's row that it touches now. Contacts tell only of plants that begin to touch, so without
    /// this a zombie would walk through the one it had been eating before it turned to a plant set down in front of
    /// it, or one that it met while crossing rows.
    /// </summary>
    private 植物基类? 还碰着的植物()
    {
        var 身体 = Object.Need<Hitbox>();
        foreach (var 植物 in 游戏管理器.植物对象)
            if (植物.行 == 行 && 植物.Exists() && 植物.Get<Hitbox>() is { } 植物身体 && 身体.Touches(植物身体)) return 植物;
        return null;
    }

    private bool 会被打中(子弹基类 子弹) => !子弹.是否销毁 && 子弹.能打到(行) && !子弹.已攻击对象.Contains(this);
}
