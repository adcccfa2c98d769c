namespace Furrow.Game.Modes.Runner;

/// <summary>A gate's frame, with its effect in the child "效果位置". Every bullet chips one hit point off it.</summary>
public sealed class BUFF外框 : Component
{
    public Label 血量 { get; set; } = null!;

    /// <summary>What the gate bursts into.</summary>
    public SceneObject 碎片 { get; set; } = null!;

    public int 外框血量
    {
        get;
        private set => 血量.Text = $"{field = value}";
    }

    private static 广告小游戏1管理器 管理器 => Stage.First<广告小游戏1管理器>()!;

    public void 破碎()
    {
        Stage.Spawn(碎片, Position).Active = true;
        Object.Destroy();
    }

    protected override void OnStart() => 外框血量 = Dice.Int(1, 管理器.行进米数 / 50 + 5);

    protected override void OnContact(Hitbox other)
    {
        if (other.Get<子弹基类>() is not { } 子弹) return;
        音频管理器.播放音效(音频管理器.豌豆打到僵尸);
        Object.Need<Animator>().Play("挨打");
        if (--外框血量 <= 0) Object.Child("效果位置").Children[0].Need<光幕道具基类>().触发效果(管理器.玩家);
        子弹.设置子弹销毁动画(null);
    }
}
