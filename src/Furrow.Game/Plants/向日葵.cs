namespace Furrow.Game.Plants;

/// <summary>The plain sun flower, which only gives while the battle runs.</summary>
public sealed class 向日葵 : 产阳光植物
{
    protected override bool 可以生产 => 游戏管理器.游戏中;

    protected override string 描述(string 名字) =>
        $"当前植物信息\r\n{名字}\r\n阳光产量:{阳光产量}\r\n生产间隔:{Math.Round(攻击间隔, 2)}秒/次\r\n生命值:{植物血量}/{植物最大血量}";
}
