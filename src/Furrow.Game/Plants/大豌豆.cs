namespace Furrow.Game.Plants;

/// <summary>The strongman, whose slingshot is slow and hits hard.</summary>
public sealed class 大豌豆 : 植物基类
{
    public override void 发射子弹() => 创建本行子弹(自身子弹, Object.Child("嘴巴").Position);

    protected override IEnumerable<Wait> 自动攻击() => 轮询(检测当前行范围有怪, () => 动画.Trigger("攻击"));
}
