namespace Furrow.Game.Plants;

/// <summary>Breathes a frost that slows, and freezes the whole lawn when it goes.</summary>
public sealed class 冰冻大喷菇 : 近程大喷菇
{
    public SceneObject 冰封效果 { get; set; } = null!;

    public override void 发射子弹()
    {
        var 寒气 = 创建本行子弹(自身子弹, 子弹发射口 + new Vector2(2.5f, 0));
        寒气.附加冰属性 = 寒气.穿透 = true;
    }

    public override void 销毁自身()
    {
        foreach (var 僵尸 in 游戏管理器.在场僵尸()) 僵尸.冰冻(5);
        Stage.Spawn(冰封效果, Position);
        base.销毁自身();
    }
}
