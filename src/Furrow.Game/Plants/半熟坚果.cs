namespace Furrow.Game.Plants;

/// <summary>A cheap wall that ripens into a whole short nut, if it lasts half a minute.</summary>
public sealed class 半熟坚果 : 植物基类
{
    private const int 矮坚果Id = 17;

    protected override IEnumerable<Wait> 自动攻击()
    {
        yield return Wait.Seconds(30);
        种植网格.植物升级(this, 矮坚果Id);
    }

    protected override void OnStep()
    {
        if (植物血量 < 1000) 动画.Set("Blend", 1);
    }
}
