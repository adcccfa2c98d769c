namespace Furrow.Game.Plants;

/// <summary>Only notices zombies close by, though its bubbles fly the whole row.</summary>
public sealed class 小喷菇 : 植物基类
{
    public override void 发射子弹() => 创建本行子弹(自身子弹, Object.Child("嘴巴").Position);

    protected override IEnumerable<Wait> 自动攻击() => 轮询(检测小喷菇射程范围有怪, () => 动画.Trigger("攻击"));
}
