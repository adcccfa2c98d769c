namespace Furrow.Game.Battle.Items;

/// <summary>The currency of upgrades. It counts once it has flown to the corner.</summary>
public sealed class 僵尸脑子 : 道具基类
{
    private static Vector2 收集目标点 => 阳光.阳光收集目标点;

    protected override IEnumerable<Wait> 触发道具效果()
    {
        音频管理器.播放音效(音频管理器.收集阳光音效);
        // At speed, the runner's corner moves on faster than the brain closes in, so shrinking away counts too.
        while (Vector2.Distance(Position, 收集目标点) > 0.6f && Object.Scale.X > 0)
        {
            Object.Position = Vector2.Lerp(Position, 收集目标点, 0.1f);
            Object.Scale -= new Vector2(0.02f);
            yield return Wait.Seconds(0.02f);
        }
        用户配置.脑子数量++;
        Object.Destroy();
    }
}
