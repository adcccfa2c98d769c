namespace Furrow.Game.Plants;

/// <summary>Throws snowballs that slow the zombie they hit and burst into shards.</summary>
public sealed class 圣诞豌豆射手 : 动画冷却射手
{
    public override IEnumerable<Wait> 发射子弹1()
    {
        for (int i = 0; i < 连发次数; i++)
        {
            var 雪球 = 创建本行子弹(雪球子弹.模板, 默认枪口);
            (雪球.附加冰属性, 雪球.散射数量) = (true, 8);
            yield return Wait.Seconds(0.2f);
        }
        攻击动作恢复();
    }
}
