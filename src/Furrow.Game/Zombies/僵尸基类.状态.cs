namespace Furrow.Game.Zombies;

public abstract partial class 僵尸基类
{
    private static readonly Rgba 冰冻色 = new(0, 0.5f, 1);
    private static readonly Rgba 猫尾草毒色 = new(0, 1, 0.33f);
    private static readonly Rgba 毒伤色 = new(0, 1, 0);

    private DateTime 冰冻时间;
    private Material? 状态光;

    /// <summary>Half speed, for the rest of the zombie's life.</summary>
    public bool 减速状态 { get; set; }

    /// <summary>Ten damage a second, for the rest of the zombie's life.</summary>
    public bool 猫尾草中毒状态 { get; set; }

    /// <summary>The bolete's poison is working.</summary>
    public bool 中毒状态 { get; private set; }

    /// <summary>The zombie is crossing to another row, and nothing touches it on the way.</summary>
    public bool 换行中 { get; private set; }

    /// <summary>Headless: the zombie no longer bites, and bleeds to death.</summary>
    public bool 濒死状态 { get; protected set; }

    public float 移动速度倍数 { get; private set; } = 1;

    /// <summary>Shown while the zombie is frozen, which tells that from being slowed.</summary>
    public SceneObject? 冰壳 { get; set; }

    public bool 冰冻中 => 冰冻时间 > Clock.Now;

    /// <summary>
    /// Freezes the zombie for so many seconds of the wall clock, on top of a freeze that is still running.
    /// </summary>
    public void 冰冻(int 秒)
    {
        设置冰冻时间(秒);
        动画.Paused = true;
        着色(冰冻色, "材质/冰冻");
        冰壳?.Active = true;
        Run(等待解冻());
    }

    private void 设置冰冻时间(int 秒) => 冰冻时间 = (冰冻中 ? 冰冻时间 : Clock.Now).AddSeconds(秒);

    /// <summary>
    /// A tint alone would turn a dark gown black, so each comes with a glow that gives some light back.
    /// </summary>
    private void 着色(Rgba 颜色, string? 材质)
    {
        Object.Tint = 颜色;
        Object.Material = 状态光 = 材质 is null ? null : Assets.Material(材质);
    }

    private IEnumerable<Wait> 等待解冻()
    {
        while (冰冻中) yield return Wait.Seconds(1);
        动画.Paused = false;
        着色(Rgba.White, null);
        冰壳?.Active = false;
    }

    private void 检测减速()
    {
        float 倍数 = 减速状态 ? 0.5f : 1;
        if (移动速度倍数 == 倍数) return;
        移动速度倍数 = 倍数;
        着色(减速状态 ? 冰冻色 : Rgba.White, 减速状态 ? "材质/减速" : null);
        动画.Set("跑动速度", 动画随机速度 * 倍数);
    }

    private IEnumerable<Wait> 持续伤害()
    {
        while (true)
        {
            if (猫尾草中毒状态)
            {
                if (!死亡状态) 着色(猫尾草毒色, "材质/中毒");
                被攻击(10, 毒伤害);
            }
            if (濒死状态) 被攻击(10);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The zombie takes one taste, and staggers off into a neighbouring row.</summary>
    private void 吃牛肝菌(植物基类 牛肝菌)
    {
        牛肝菌.植物被攻击(this);
        切换走动动画();
        Run(中毒伤害计算());
        随机上下移动一行();
    }

    private void 随机上下移动一行()
    {
        行 = 行 <= 0 ? 1 : 行 >= 5 ? 4 : Dice.Int(0, 100) < 50 ? 行 + 1 : 行 - 1;
        Run(换行(游戏管理器.行高度(行) + 坐标Y偏移));
    }

    private IEnumerable<Wait> 中毒伤害计算()
    {
        中毒状态 = true;
        for (int 次 = 0; 次 < 4; 次++)
        {
            被攻击(10, 毒伤害);
            yield return Wait.Seconds(0.5f);
        }
        中毒状态 = false;
    }

    private IEnumerable<Wait> 换行(float 目标Y)
    {
        换行中 = true;
        int 方向 = Math.Sign(目标Y - Y);
        while (!死亡状态)
        {
            Object.MoveBy(0, 0.01f * 方向);
            if ((目标Y - Y) * 方向 <= 0) break;
            yield return Wait.Step;
        }
        换行中 = false;
        // What it stands on in its new row began to touch it on the way, while it heeded nothing.
        if (!死亡状态 && 还碰着的植物() is { } 植物) 遇到植物(植物);
    }
}
