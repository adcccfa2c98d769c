namespace Furrow.Game.Plants;

public abstract partial class 植物基类
{
    /// <summary>Zombies from here on are still hidden in the bamboo.</summary>
    public const float 草坪右缘 = 7.5f;

    /// <summary>The bullets side by side in one shot. The runner's gates change it.</summary>
    public int 子弹数 { get; set; } = 1;

    /// <summary>Fired in place of the plant's own bullet, by the plants that the runner uses.</summary>
    public 子弹基类? 临时子弹 { get; set; }

    public int 临时子弹攻击力 { get; set; }

    public DateTime 临时子弹有效期 { get; set; }

    protected 子弹基类 自身子弹 => 资源管理器.植物子弹[植物Id];

    /// <summary>Where most shooters' bullets appear.</summary>
    protected Vector2 默认枪口 => Position + new Vector2(0.5f, 0.15f);

    /// <summary>One shot, from the plant's own loop or as the event of its attack clip.</summary>
    public virtual void 发射子弹() { }

    /// <summary>One attack on demand, for the runner.</summary>
    public virtual void 手动攻击() { }

    /// <summary>The event at the end of an attack clip.</summary>
    public virtual void 攻击动作恢复() => 动画.Set("Blend", 0);

    /// <summary>The routine that runs for the plant's whole life.</summary>
    protected virtual IEnumerable<Wait> 自动攻击() => [];

    /// <summary>One burst, with a wait after each shot.</summary>
    protected IEnumerable<Wait> 连发(float 间隔)
    {
        for (int i = 0; i < 连发次数; i++)
        {
            发射子弹();
            yield return Wait.Seconds(间隔);
        }
    }

    /// <summary>An <see cref="自动攻击"/> that fires a burst whenever the row has a zombie.</summary>
    protected IEnumerable<Wait> 连发循环()
    {
        while (true)
        {
            if (检测当前行范围有怪())
                foreach (var 等待 in 连发(0.2f)) yield return 等待;
            yield return Wait.Seconds(攻击间隔);
        }
    }

    /// <summary>An <see cref="自动攻击"/> that tests at once and then after every interval.</summary>
    protected IEnumerable<Wait> 轮询(Func<bool> 条件, Action 动作)
    {
        while (true)
        {
            if (条件()) 动作();
            yield return Wait.Seconds(攻击间隔);
        }
    }

    /// <summary>The temporary bullet while there is one, and otherwise the usual one with the plant's attack.</summary>
    protected (子弹基类 模板, int 伤害) 当前弹药(子弹基类 常用) => 临时子弹 is null ? (常用, 攻击力) : (临时子弹, 临时子弹攻击力);

    /// <summary>A bullet for this plant's row, with its attack.</summary>
    protected T 创建本行子弹<T>(T 模板, Vector2 位置) where T : 子弹基类
    {
        var 子弹 = Stage.Spawn(模板, 位置);
        (子弹.攻击力, 子弹.攻击行) = (攻击力, 行);
        return 子弹;
    }

    /// <summary>One shot of <see cref="子弹数"/> bullets side by side, with its sound.</summary>
    protected void 创建子弹(子弹基类 当前子弹, int t攻击力)
    {
        for (int k = 0; k < 子弹数; k++)
        {
            var 子弹 = 创建本行子弹(当前子弹, 默认枪口 + new Vector2(0, (子弹数 - 1) * 0.125f - 0.25f * k));
            子弹.攻击力 = t攻击力;
            子弹.Object.Order += k;
        }
        音频管理器.播放音效(音频管理器.植物发射音效[0]);
    }

    protected bool 检测当前行范围有怪() => 有僵尸(行, X, 草坪右缘);

    protected bool 检测场上有怪() => 有僵尸(null, X, 草坪右缘);

    /// <summary>A zombie behind the plant counts too.</summary>
    protected bool 检测小喷菇射程范围有怪() => 有僵尸(行, float.NegativeInfinity, X + 4.5f);

    protected 僵尸基类? 获取当前行植物右边第一个怪()
    {
        float 左 = X, 右 = 草坪右缘;
        僵尸基类? 最近 = null;
        foreach (var 僵尸 in 游戏管理器.僵尸对象)
            if (在范围内(僵尸, 行, 左, 右)) (最近, 右) = (僵尸, 僵尸.X);
        return 最近;
    }

    /// <summary>
    /// Whether a listed zombie, dying or not, stands strictly between two x in a row, or for null in any.
    /// </summary>
    protected static bool 有僵尸(int? 行, float 左, float 右)
    {
        foreach (var 僵尸 in 游戏管理器.僵尸对象)
            if (在范围内(僵尸, 行, 左, 右)) return true;
        return false;
    }

    private static bool 在范围内(僵尸基类 僵尸, int? 行, float 左, float 右) =>
        (行 is null || 僵尸.行 == 行) && 僵尸.Exists() && 僵尸.X > 左 && 僵尸.X < 右;
}
