namespace Furrow.Game.Plants.Projectiles;

/// <summary>What a zombie reads from a bullet that touches it, and the hooks that it calls afterwards.</summary>
public abstract class 子弹基类 : Component
{
    public const int 任意行 = -1;

    public int 攻击力 { get; set; }

    /// <summary>The only row whose zombies the bullet hits.</summary>
    public int 攻击行 { get; set; } = 任意行;

    /// <summary>The heading of a straight bullet, in degrees.</summary>
    public float 目标Z角度 { get; set; }

    public float 移动速度 { get; set; }

    /// <summary>A hit does not break the bullet.</summary>
    public bool 穿透 { get; set; }

    /// <summary>While any are left, a hit bounces the bullet instead of breaking it.</summary>
    public int 弹射次数 { get; set; }

    /// <summary>The bullet slows the zombie that it hits.</summary>
    public bool 附加冰属性 { get; set; }

    /// <summary>An ice lantern lets the bullet pass.</summary>
    public bool 附加火属性 { get; set; }

    /// <summary>The bullet is breaking, and zombies ignore it.</summary>
    public bool 是否销毁 { get; protected set; }

    /// <summary>The zombies that it has hit, and will not hit again.</summary>
    public List<僵尸基类> 已攻击对象 { get; } = [];

    /// <summary>Shown on each zombie that takes a hit, even if the bullet flies on.</summary>
    public SceneObject? 命中效果 { get; set; }

    protected Vector2 方向 => new(float.CosPi(目标Z角度 / 180), float.SinPi(目标Z角度 / 180));

    public bool 能打到(int 行) => 攻击行 == 任意行 || 攻击行 == 行;

    /// <summary>Breaks the bullet, on a zombie or, with null, on a gate.</summary>
    public virtual void 设置子弹销毁动画(僵尸基类? 僵尸) => Object.Destroy();

    public virtual void 弹射检测() { }

    protected override void OnStart()
    {
        if (攻击力 == 0) 攻击力 = 1;
    }

    /// <summary>Runs on every contact, whether or not a zombie took the hit.</summary>
    protected override void OnContact(Hitbox other)
    {
        if (other.Get<僵尸基类>() is { } 僵尸 && 能打到(僵尸.行))
        {
            if (僵尸.戴着铁桶) 音频管理器.播放音效(音频管理器.铁桶僵尸击打音效);
            else 音频管理器.播放音效(音频管理器.豌豆打到僵尸);
            if (命中效果 is not null && 已攻击对象 is [.., var 刚打中] && 刚打中 == 僵尸)
                Stage.Spawn(命中效果, Position with { X = 僵尸.X });
        }
        设置攻击效果(other);
    }

    protected virtual void 设置攻击效果(Hitbox collision) { }

    /// <summary>Breaks at once, leaving an effect whose particles are played.</summary>
    protected SceneObject 破碎成(SceneObject 模板)
    {
        是否销毁 = true;
        var 效果 = Stage.Spawn(模板, Position);
        效果.Get<Particles>()?.Play();
        Object.Destroy();
        return 效果;
    }
}
