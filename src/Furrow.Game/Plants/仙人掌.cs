namespace Furrow.Game.Plants;

/// <summary>The opera general, who sends a column of piercing spikes down his row. The runner uses him too.</summary>
public sealed class 仙人掌 : 序列射手
{
    protected override bool 在起手帧 => 序列.Frame == 14;

    protected override bool 在发射帧 => 序列.Frame == 8;

    public override void 手动攻击() => 发射子弹();

    protected override void 齐射() =>
        穿透齐射(资源管理器.植物子弹[34], 默认枪口 + new Vector2(0, (子弹数 - 1) * 0.125f), 间距: 0.25f);
}
