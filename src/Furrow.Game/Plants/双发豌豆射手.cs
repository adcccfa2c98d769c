namespace Furrow.Game.Plants;

/// <summary>The crossbowman, who shoots in bursts.</summary>
public sealed class 双发豌豆射手 : 植物基类
{
    public override void 发射子弹()
    {
        创建本行子弹(资源管理器.植物子弹[1], Object.Child("嘴巴").Position);
        动画.Trigger("攻击");
    }

    protected override IEnumerable<Wait> 自动攻击() => 连发循环();
}
