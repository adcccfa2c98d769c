namespace Furrow.Game.Plants.Projectiles;

/// <summary>The shell's blast. It hits every zombie in its box as it appears, and none that comes later.</summary>
public sealed class 青芷堂核农炮炮弹爆炸 : Component
{
    public Vector2 范围 { get; set; }

    protected override void OnStart()
    {
        var 区域 = Box.Around(Position, 范围);
        // A copy, since a zombie's death may put another on the lawn.
        foreach (var 僵尸 in Stage.All<僵尸基类>().ToList())
        {
            if (僵尸.Get<Hitbox>() is not { Enabled: true } 判定 || !判定.Bounds.Overlaps(区域)) continue;
            僵尸.被炸();
            Log.Debug("触发爆炸！！！");
        }
    }
}
