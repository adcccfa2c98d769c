namespace Furrow.Game.Zombies;

public abstract partial class 僵尸基类
{
    public const int 普通伤害 = 1;
    public const int 毒伤害 = 2;

    private bool 掉手状态;
    private bool 掉头状态;
    private bool 已结算死亡;
    private float 血条最大宽度;

    /// <summary>A spawner that changes it does so before the start, which makes it the maximum.</summary>
    public int 僵尸血量 { get; set; }

    public int 僵尸最大血量 { get; private set; }
    public int 防具最大血量 { get; set; }
    public int 防具当前血量 { get; private set; }

    private SceneObject? 血量牌层缓存;
    private bool 找过血量牌层;

    /// <summary>The chance that a booked death leaves a brain.</summary>
    public double 脑子掉率 { get; set; } = 0.01;

    /// <summary>An image that is shortened from the right as health is lost.</summary>
    public SceneObject? 血条 { get; set; }

    public Label? 血条文本 { get; set; }

    /// <summary>The part of the health plate that a crowd's layout moves; null if the zombie has none.</summary>
    public SceneObject? 血量牌层
    {
        get
        {
            // Looked up once: the layout asks for every zombie's in every frame.
            if (!找过血量牌层) (血量牌层缓存, 找过血量牌层) = (Object.Find("血量牌/层"), true);
            return 血量牌层缓存;
        }
    }

    /// <summary>Dying or dead.</summary>
    public bool 死亡状态 { get; protected set; }

    /// <summary>Bullets ring on the zombie instead of thudding.</summary>
    public virtual bool 戴着铁桶 => false;

    /// <summary>The one way to hurt a zombie. Armour goes first; an explosion takes off no limbs.</summary>
    public void 被攻击(int 攻击力, int 攻击类型 = 普通伤害, bool 是否爆炸 = false)
    {
        bool 有防具 = 防具当前血量 >= 1;
        int 挡下 = Math.Min(攻击力, 防具当前血量);
        防具当前血量 -= 挡下;
        僵尸血量 -= 攻击力 - 挡下;
        if (有防具) 切换防具();

        if (僵尸血量 <= 0 && !死亡状态)
        {
            (攻击对象, 死亡状态) = (null, true);
            if (是否爆炸) 切换爆炸死亡动画();
            else 切换死亡动画();
        }
        if (防具当前血量 <= 0 && !是否爆炸) 检查断肢();
        显示血量();
        if (死亡状态) return;
        if (攻击类型 == 毒伤害) 着色(毒伤色, "材质/中毒");
        else Run(被攻击动画());
    }

    /// <summary>The hit that every mine, bomb and shell deals.</summary>
    public void 被炸() => 被攻击(1800, 是否爆炸: true);

    public virtual void 切换死亡动画() => 动画.Set("Blend", 1);

    /// <summary>The zombie burns in its own shape, so the fire takes off the colour of frost or poison.</summary>
    public virtual void 切换爆炸死亡动画()
    {
        死亡状态 = true;
        着色(Rgba.White, null);
        动画.Set("Blend", 99);
    }

    /// <summary>The event that ends a death clip. It books the death, once, and may win the battle.</summary>
    public void 死亡()
    {
        if (已结算死亡) return;
        已结算死亡 = 死亡状态 = true;
        if (脑子掉率 * 10000 > Dice.Int(0, 10000)) Stage.Spawn(资源管理器.道具s[2], Position);

        if (Stage.First<游戏管理器>() is { 最后一波: true } 管理器 && 游戏管理器.游戏状态 == 游戏状态.进行中)
        {
            if (用户配置.贷款模式开关 && 游戏管理器.僵尸对象.Count == 2) 管理器.本金偿还();
            if (游戏管理器.僵尸对象.Count == 1) 管理器.过关(Position);
        }
        游戏管理器.击杀数量++;
        游戏管理器.移除僵尸(this);
    }

    protected virtual void 掉手() { }

    protected virtual void 掉头() { }

    /// <summary>The armour has just taken a hit.</summary>
    protected virtual void 切换防具() { }

    /// <summary>
    /// An explosion death that leaves ash in the zombie's place and is never booked: no kill and no brain.
    /// </summary>
    protected void 化为灰烬(SceneObject 灰烬, Vector2 偏移)
    {
        死亡状态 = true;
        Object.Active = false;
        Stage.Spawn(灰烬, Position + 偏移).Order = Object.DrawOrder;
        Object.DestroyAfter(3.2f);
    }

    private void 检查断肢()
    {
        if (!掉手状态 && 僵尸最大血量 * 0.66f > 僵尸血量)
        {
            掉手状态 = true;
            掉手();
        }
        if (!掉头状态 && 僵尸最大血量 * 0.33f > 僵尸血量)
        {
            掉头状态 = true;
            掉头();
        }
    }

    private void 显示血量()
    {
        血条文本?.Text = $"{僵尸血量}/{僵尸最大血量}";
        if (血条 is null) return;
        if (血条最大宽度 == 0) 血条最大宽度 = 血条.Size.X;
        float 宽度 = 僵尸血量 <= 0 ? 0 : 血条最大宽度 * 僵尸血量 / 僵尸最大血量;
        血条.Pixels -= new Vector2((血条.Size.X - 宽度) / 2, 0);
        血条.Size = 血条.Size with { X = 宽度 };
    }

    private IEnumerable<Wait> 被攻击动画()
    {
        Object.Material = Assets.Material(状态光 is null ? "材质/图鉴高亮" : "材质/强光");
        yield return Wait.Seconds(0.2f);
        Object.Material = 状态光;
    }
}
