namespace Furrow.Game.Plants;

/// <summary>The herbalist, who fans piercing fumes down his row and heals the plants around him.</summary>
public sealed class 草神大喷菇 : 序列射手
{
    protected override string 待机序列 => "待机";

    protected override string 发射序列 => "发射";

    protected override bool 在起手帧 => 序列.Frame > 81 - 每次跳过的帧数;

    protected override bool 在发射帧 => 序列.Frame is >= 51 and <= 59;

    protected override bool 在结束帧 => 序列.Frame >= 序列.FrameCount - 每次跳过的帧数;

    /// <summary>At least one: in slow time a smaller window would lie beyond the sequence's last frame.</summary>
    private static float 每次跳过的帧数 => Math.Max(1, Clock.Scale);

    public override void 手动攻击() => 发射子弹();

    protected override void 齐射() =>
        穿透齐射(自身子弹, Object.Child("子弹发射口").Position + new Vector2(0.3f, 0), 间距: 0);

    protected override void OnStart()
    {
        Run(恢复效果());
        base.OnStart();
    }

    private IEnumerable<Wait> 恢复效果()
    {
        while (true)
        {
            yield return Wait.Seconds(10);
            foreach (var 植物 in 游戏管理器.获取九宫格内所有植物(行, 列)) 植物.草神恢复BUFF(100);
            草神恢复BUFF(250);
        }
    }
}
