namespace Furrow.Game.Plants;

/// <summary>Swells for half a minute, scatters a handful of suns over the lawn, and is gone.</summary>
public sealed class 一次性向日葵 : 植物基类
{
    /// <summary>The bursting clip's event.</summary>
    public IEnumerable<Wait> 产阳光()
    {
        Stage.Spawn(资源管理器.一次性向日葵消失效果, Position + new Vector2(0, 0.5f));
        yield return Wait.Seconds(0.6f);
        增加高光();
        for (int 剩余 = Dice.Int(3, 8); 剩余 > 0; 剩余--)
        {
            yield return Wait.Seconds(0.1f);
            var 偏移 = new Vector2(Dice.Float(-0.5f, 0.5f), Dice.Float(-0.5f, 0.5f));
            游戏管理器.生成阳光(Position + 偏移, 阳光产量, Object, 大范围弹射: true);
        }
        Object.Destroy();
    }

    protected override IEnumerable<Wait> 自动攻击()
    {
        yield return Wait.Seconds(30);
        动画.Trigger("触发");
    }
}
