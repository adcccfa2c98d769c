namespace Furrow.Game.Zombies;

/// <summary>
/// Tunnels under the plants, where straight shots still find him, surfaces behind them and eats his way back.
/// </summary>
public sealed class 矿工僵尸 : 僵尸基类
{
    private const int 地下 = 1, 返回 = 2, 出土 = 3;
    private const int 地下图层 = 2;

    /// <summary>No plant reaches him out here, so he must leave the list or the battle could never be won.</summary>
    private const float 离场X = 10.5f;

    private int? 原始图层;

    public float 遁地起来X { get; set; }

    /// <summary>The surfacing clip's event.</summary>
    public void 扬土() => Object.Child("飞土").Need<Particles>().Play();

    /// <summary>The surfacing clip's event. The health text is mirrored back, to stay readable.</summary>
    public void 转向()
    {
        var 镜像 = new Vector2(-1, 1);
        Object.Scale *= 镜像;
        Object.Child("血量牌").Scale *= 镜像;
    }

    /// <summary>The event that ends the surfacing.</summary>
    public void 恢复行走()
    {
        (遁地状态, 自动移动, 基础移动速度) = (返回, true, -0.008f);
        动画.Set("起飞", false);
        动画.Set("Blend", 0);
        Object.Child("影子").Active = true;
        Object.Child("破土动画").Active = false;
        Object.Need<Hitbox>().MeetsOnly = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (遁地状态, 原始图层) = (地下, Object.Order);
        Object.Order = 地下图层;
        动画.Set("Blend", 10);
        // Only shots: a plant he met down here would stop him under it for good.
        Object.Need<Hitbox>().MeetsOnly = 标签.子弹;
    }

    protected override void OnStep()
    {
        if (死亡状态 || !可以行动) return;
        if (遁地状态 == 返回) 往回走();
        else if (在地下 && X < 遁地起来X) 破土();
        else if (在地下) Object.MoveBy(-基础移动速度 * 移动速度倍数, 0);
    }

    private void 破土()
    {
        遁地状态 = 出土;
        Object.Order = 原始图层;
        动画.Set("Blend", 30);
        动画.Set("起飞", true);
        Object.Child("破土动画").Active = true;
    }

    private void 往回走()
    {
        base.OnStep();
        动画.Set("步速", 移动速度倍数);
        if (X > 离场X) Object.Destroy();
    }
}
