namespace Furrow.Game.Plants;

/// <summary>The pinwheel, which throws a star from each blade, and does so every frame while space is held.</summary>
public sealed class 星梦杨桃 : 植物基类
{
    private static readonly string[] 子弹口s = ["子弹口1", "子弹口2", "子弹口3", "子弹口4", "子弹口5"];

    public override void 发射子弹()
    {
        var 模板 = (星梦杨桃子弹)资源管理器.植物子弹[29];
        var 中心 = Object.Child("中心点").Position;
        foreach (string 子弹口 in 子弹口s)
        {
            var 星 = Stage.Spawn(模板, Object.Child(子弹口).Position);
            (星.移动方向, 星.攻击力) = (Vector2.Normalize(星.Position - 中心), 攻击力);
        }
        动画.Set("攻击", false);
    }

    /// <summary>The attack clip's event.</summary>
    public IEnumerable<Wait> 发射子弹1() => 连发(0.2f);

    protected override IEnumerable<Wait> 自动攻击() => 轮询(检测场上有怪, () => 动画.Set("攻击", true));

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.Space)) 发射子弹();
    }
}
