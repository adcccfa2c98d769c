namespace Furrow.Game.Zombies;

/// <summary>The bricklayer keeps his head to the end, so he never bleeds and never stops biting.</summary>
public sealed class 砖头僵尸 : 戴帽僵尸
{
    protected override void 掉头() { }

    protected override void 被子弹打中(子弹基类 子弹)
    {
        音频管理器.播放音效(音频管理器.豌豆打到僵尸);
        base.被子弹打中(子弹);
    }
}
