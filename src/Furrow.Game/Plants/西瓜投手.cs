namespace Furrow.Game.Plants;

/// <summary>The melon seller, who tosses his wares at the nearest zombie of his row.</summary>
public sealed class 西瓜投手 : 序列射手
{
    protected override bool 在起手帧 => 序列.Frame == 30;

    protected override bool 在发射帧 => 序列.Frame == 13;

    protected override void 齐射() =>
        创建本行子弹((西瓜子弹)自身子弹, Position + new Vector2(1, 0.65f))
            .抛物线移动(获取当前行植物右边第一个怪());
}
