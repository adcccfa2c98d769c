namespace Furrow.Game.Plants;

/// <summary>A flower that gives sun all its life, and a little more for each sunflower around it.</summary>
public abstract class 产阳光植物 : 植物基类
{
    private const int 向日葵Id = 3;
    private const int 每株邻居加成 = 5;

    protected virtual bool 可以生产 => true;

    protected virtual int 基础产量 => 阳光产量;

    protected override IEnumerable<Wait> 自动攻击()
    {
        yield return Wait.Seconds(Dice.Float(3, 12.5f));
        while (true)
        {
            if (可以生产)
            {
                动画.Trigger("产出");
                增加高光();
                yield return Wait.Seconds(1);
                产阳光();
                恢复高光();
            }
            yield return Wait.Seconds(Dice.Float(23.5f, 25));
        }
    }

    protected virtual void 产阳光()
    {
        int 加成 = 每株邻居加成 * 游戏管理器.检查九宫格内植物数量(行, 列, 向日葵Id);
        游戏管理器.生成阳光(Position + new Vector2(0.15f, 0.3f), 基础产量 + 加成, Object);
    }
}
