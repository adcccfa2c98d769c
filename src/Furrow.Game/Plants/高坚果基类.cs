namespace Furrow.Game.Plants;

/// <summary>A tall wall, whose look follows its health down in thirds and never back up.</summary>
public abstract class 高坚果基类 : 植物基类
{
    public override void 植物被攻击(僵尸基类? 僵尸)
    {
        base.植物被攻击(僵尸);
        if (植物血量 < 5280) 动画.Set("血量", 植物血量 < 2640 ? 2 : 1);
    }
}
