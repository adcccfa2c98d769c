/*
 * Gives 无尽模式 six row heights, listed from the top down.
 */
namespace Furrow.Game.Modes.Endless;

/// <summary>The terraced hillside.</summary>
public sealed class 地图1 : 无尽模式
{
    protected override float[] 行高度s => [3.3f, 1.9f, 0.6f, -0.9f, -2.2f, -3.8f];
}
