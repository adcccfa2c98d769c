namespace Furrow.Game.Modes.Runner;

/// <summary>One bullet more, or fewer, side by side.</summary>
public sealed class 豌豆子弹增加光幕 : 光幕道具基类
{
    protected override void 生效(植物基类 player) => player.子弹数 = Math.Max(1, player.子弹数 + 增减);
}
