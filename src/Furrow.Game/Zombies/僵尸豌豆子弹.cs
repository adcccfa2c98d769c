namespace Furrow.Game.Zombies;

/// <summary>Flies left and hurts the plants of its row. To a zombie in its way it is a bullet like any other.</summary>
public sealed class 僵尸豌豆子弹 : 子弹基类
{
    private bool 破碎状态;

    public static 子弹基类 发射(僵尸基类 射手, Vector2 枪口)
    {
        var 子弹 = Stage.Spawn(资源管理器.僵尸豌豆子弹, 枪口);
        (子弹.攻击力, 子弹.攻击行) = (射手.攻击力, 射手.行);
        return 子弹;
    }

    public override void 设置子弹销毁动画(僵尸基类? 僵尸)
    {
        破碎状态 = true;
        Object.Need<Sprite>().Picture = 资源管理器.子弹贴图[1];
        Object.DestroyAfter(0.2f);
    }

    protected override void OnStep()
    {
        Object.Position -= 破碎状态 ? new Vector2(0, 0.05f) : new Vector2(移动速度, 0);
        if (X < -8) Object.Destroy();
    }

    protected override void 设置攻击效果(Hitbox collision)
    {
        if (collision.Get<植物基类>() is not { } 植物 || 植物.行 != 攻击行) return;
        音频管理器.播放音效(音频管理器.豌豆打到僵尸);
        植物.植物血量 -= 攻击力;
        植物.植物被攻击(null);
        if (植物.植物血量 <= 0) 游戏管理器.移除植物(植物);
        设置子弹销毁动画(null);
    }
}
