namespace Furrow.Game.Modes.Endless;

/// <summary>The riverside, with a seventh row.</summary>
public sealed class 七行地图 : 无尽模式
{
    protected override float[] 行高度s => [2.85f, 1.77f, 0.51f, -0.44f, -1.65f, -3.07f, -4.19f];
}
