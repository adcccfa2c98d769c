namespace Furrow.Game.Plants.Projectiles;

/// <summary>The cob that rises out of sight, turns over, and comes down on the aimed point.</summary>
public sealed class 青芷堂核农炮炮弹 : 子弹基类
{
    public Vector2 终点坐标 { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        Run(导弹运动());
    }

    private IEnumerable<Wait> 导弹运动()
    {
        var 上升 = Object.MoveYTo(5, 1);
        while (!上升.IsOver) yield return Wait.Seconds(0.1f);

        // Only the drawing turns, so that the tail was on the object's point going up and the nose is coming down.
        Object.Child("弹体").TurnTo(180, 0.1f);
        Object.MoveXTo(终点坐标.X, 0.1f);
        yield return Wait.Seconds(0.1f);
        Object.MoveYTo(终点坐标.Y, 1, Ease.InQuad);
        yield return Wait.Seconds(1);

        音频管理器.播放音效(音频管理器.樱桃炸弹爆炸);
        Stage.Spawn(资源管理器.玉米爆炸粒子, 终点坐标);
        Stage.Spawn(资源管理器.玉米爆炸废墟, 终点坐标).DestroyAfter(1);
        Object.Destroy();
    }
}
