namespace Furrow.Game.Modes.Challenges;

/// <summary>
/// A wave battle with one changed rule. Its final wave comes all but at once, and a win records nothing.
/// </summary>
public abstract class 挑战基类 : 波次模式
{
    protected static List<int> 全部 => 资源管理器.获取不带迷你僵尸所有僵尸Id;

    /// <summary>No giant in the top row, and no digger in the middle two.</summary>
    protected static List<刷怪限制> 常用限制 => [不刷(0, 3), 不刷(2, 5), 不刷(3, 5)];

    protected override bool 先等后出 => false;

    protected abstract int 初始阳光 { get; }

    protected abstract void 刷怪规则设置();

    protected override void OnStart()
    {
        刷怪规则设置();
        最后一波间隔 = 0.1f;
        base.OnStart();
        设置阳光(初始阳光);
        信息框.Object.Active = false;
    }
}
