namespace Furrow.Game.Plants.Projectiles;

/// <summary>A snowball, or one of the shards that it bursts into, which hit any row for half as much.</summary>
public sealed class 雪球子弹 : 直线子弹
{
    public static 雪球子弹 模板 => (雪球子弹)资源管理器.植物子弹[32];

    public int 散射数量 { get; set; }

    protected override bool 已出界 => Math.Abs(X) > 7.5f || Math.Abs(Y) > 5;

    public override void 设置子弹销毁动画(僵尸基类? 僵尸)
    {
        破碎成(资源管理器.雪球子弹破碎);
        for (int i = 0; i < 散射数量; i++)
        {
            var 碎片 = Stage.Spawn(模板, Position);
            (碎片.攻击力, 碎片.目标Z角度) = (攻击力 / 2, i * (360 / 散射数量));
            碎片.Object.Scale *= 0.6f;
            if (僵尸 is not null) 碎片.已攻击对象.Add(僵尸);
        }
    }
}
