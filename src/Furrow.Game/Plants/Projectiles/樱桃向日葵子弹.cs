namespace Furrow.Game.Plants.Projectiles;

/// <summary>
/// A lit cherry. The first zombie that it touches sets it off and takes only the plain hit; the blast is for those
/// that its growing hitbox reaches afterwards.
/// </summary>
public sealed class 樱桃向日葵子弹 : 直线子弹
{
    private bool 爆炸状态;

    public SceneObject 爆炸效果 { get; set; } = null!;

    /// <summary>A hit does not break it.</summary>
    public override void 设置子弹销毁动画(僵尸基类? 僵尸) { }

    /// <summary>The event at the end of the blast's clip.</summary>
    public void 销毁自身() => Object.Destroy();

    protected override void 设置攻击效果(Hitbox collision)
    {
        if (collision.Get<僵尸基类>() is not { } 僵尸) return;
        if (!爆炸状态) 爆炸();
        else if (!僵尸.死亡状态) 僵尸.被炸();
    }

    private void 爆炸()
    {
        (爆炸状态, 移动速度) = (true, 0);
        Object.Need<Animator>().Trigger("爆炸");
        Stage.Spawn(爆炸效果, Position);
    }
}
