namespace Furrow.Game.Modes.Runner;

/// <summary>One shot more, or fewer, in a row.</summary>
public sealed class 豌豆子弹连发光幕 : 光幕道具基类
{
    protected override void 生效(植物基类 player) => player.连发次数 = Math.Max(1, player.连发次数 + 增减);
}
