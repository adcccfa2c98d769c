namespace Furrow.Game.Battle.Cards;

/// <summary>
/// Shows the mode's cards, a page at a time, before the battle. Its slots are tagged "预选卡槽", in page order.
/// </summary>
public sealed class 开局卡片选择框 : Component
{
    private readonly List<卡片基类> 本页 = [];
    private List<卡片基类> 预选列表 = [];
    private int 当前页 = 1;

    public Button 上一页按钮 { get; set; } = null!;
    public Button 下一页按钮 { get; set; } = null!;
    public int 每页数量 { get; set; } = 66;

    public 卡片基类? 本页卡片(int 植物Id) => 本页.Find(卡片 => 卡片.植物Id == 植物Id);

    /// <summary>Darkens a plant's card if it is in the bar, and frees it if not.</summary>
    public void 标出已选(int 植物Id)
    {
        if (本页卡片(植物Id) is { } 卡片)
            卡片.遮罩.Active = 卡片.预选中 = 预选卡片列表.已选卡片列表.Exists(已选 => 已选.植物Id == 植物Id);
    }

    public void 隐藏界面() => Run(隐藏界面协程());

    protected override void OnStart()
    {
        预选卡片列表.初始化(this);
        预选列表 = [.. 可选卡片.获取可选卡片(Common.游戏模式).OrderBy(卡片 => 卡片.卡片预选排序)];
        预选列表.ForEach(卡片属性修正);
        上一页按钮.Clicked += () => 渲染卡槽(当前页 - 1);
        下一页按钮.Clicked += () => 渲染卡槽(当前页 + 1);
        渲染卡槽(1);
    }

    /// <summary>Writes the profile's upgrades on the template itself, which is where planting reads them.</summary>
    private static void 卡片属性修正(卡片基类 模板)
    {
        var 属性 = 用户配置.获取植物属性存档(模板.植物Id);
        (模板.攻击间隔, 模板.血量, 模板.攻击力) = (属性.攻击间隔, 属性.血量, 属性.攻击);
        (模板.连发次数, 模板.阳光产量) = (属性.连发次数, 属性.阳光产量);
        模板.价格 = 可选卡片.模式价格(Common.游戏模式, 属性.费用);
    }

    private void 渲染卡槽(int 页)
    {
        当前页 = 页;
        本页.ForEach(卡片 => 卡片.Object.Destroy());
        本页.Clear();
        var 卡槽s = Object.Tree().Where(对象 => 对象.Tag == 标签.预选卡槽).ToList();
        foreach (var 模板 in 预选列表.Skip(每页数量 * (页 - 1)).Take(每页数量))
        {
            var 卡槽 = 卡槽s[本页.Count];
            var 卡片 = Stage.Spawn(模板, 卡槽.Position, 卡槽);
            卡片.预选卡槽 = true;
            本页.Add(卡片);
            标出已选(卡片.植物Id);
        }
        上一页按钮.Object.Active = 页 > 1;
        下一页按钮.Object.Active = 页 * 每页数量 < 预选列表.Count;
    }

    private IEnumerable<Wait> 隐藏界面协程()
    {
        while (X > -10)
        {
            Object.MoveBy(-0.5f, 0);
            yield return Wait.Step;
        }
        Object.Active = false;
    }
}
