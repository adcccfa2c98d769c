namespace Furrow.Game.Plants;

/// <summary>Strikes its gong once, which hurts every zombie on the lawn and freezes those that are left.</summary>
public sealed class 红警寒冰菇 : 植物基类
{
    public SceneObject 爆炸效果 { get; set; } = null!;

    /// <summary>Being eaten or dug up only makes it strike sooner.</summary>
    public override void 销毁自身() => 动画.Trigger("爆炸");

    /// <summary>The event at the end of the striking clip.</summary>
    public void 全屏冰冻伤害()
    {
        foreach (var 僵尸 in 游戏管理器.在场僵尸())
        {
            僵尸.被攻击(1000);
            if (僵尸.僵尸血量 > 0) 僵尸.冰冻(2);
        }
        Stage.Spawn(爆炸效果, Position);
        Object.Destroy();
    }
}
