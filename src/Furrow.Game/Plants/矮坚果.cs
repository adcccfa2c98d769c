namespace Furrow.Game.Plants;

/// <summary>A low wall, whose look follows its health.</summary>
public sealed class 矮坚果 : 植物基类
{
    protected override void OnStep()
    {
        if (植物血量 < 2000) 动画.Set("Blend", 植物血量 < 1000 ? 2 : 1);
    }
}
