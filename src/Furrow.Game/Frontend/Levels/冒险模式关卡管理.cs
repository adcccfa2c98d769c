/*
 * Rebuilds the buttons of the current page from the level table and the profile's progress.
 * OnStart only connects the paging buttons; the first list is drawn by whoever opens the screen,
 * through 刷新关卡列表.
 */
namespace Furrow.Game.Frontend.Levels;

/// <summary>One page of the adventure's levels.</summary>
public sealed class 冒险模式关卡管理 : Component
{
    private const int 每页数量 = 15;

    public Button 上一页 { get; set; } = null!;
    public Button 下一页 { get; set; } = null!;
    public Label 页码 { get; set; } = null!;

    public int 当前页 { get; private set; } = 1;

    /// <summary>
    /// Rounds up, so 31 levels make 3 pages. An empty table still counts as one page, which keeps
    /// the range in 翻页 valid, as Clamp throws if its maximum is below its minimum.
    /// </summary>
    private static int 页数 => Math.Max(1, (关卡配置.冒险模式关卡配置s.Count + 每页数量 - 1) / 每页数量);

    public void 刷新关卡列表()
    {
        foreach (var 旧按钮 in Object.Children) 旧按钮.Destroy();
        var 本页 = 关卡配置.冒险模式关卡配置s.Skip((当前页 - 1) * 每页数量).Take(每页数量);
        // Locked levels are dropped after the page is cut, so they don't pull later levels
        // forward, and a page beyond the progress is empty.
        foreach (var 关卡 in 本页.Where(关卡 => 关卡.关卡Id >= 1 && 关卡.关卡Id <= 用户配置.冒险关卡进度))
        {
            var 按钮 = Stage.Spawn(资源管理器.冒险模式关卡, parent: Object);
            (按钮.Name, 按钮.Pixels) = (关卡.关卡名字, new Vector2(关卡.关卡卡片X, 关卡.关卡卡片Y));
            按钮.Need<冒险模式关卡基类>().冒险关卡Id = 关卡.关卡Id;
            按钮.Child("植物").Need<Image>().Picture = Assets.Picture(关卡.关卡主图);
            按钮.Child("标题").Need<Label>().Text = 关卡.关卡名字;
            按钮.Child("序号").Need<Label>().Text = $"{关卡.关卡Id}";
        }
        页码.Text = $"{当前页} / {页数}";
    }

    protected override void OnStart()
    {
        上一页.Clicked += () => 翻页(-1);
        下一页.Clicked += () => 翻页(1);
    }

    private void 翻页(int 页)
    {
        当前页 = Math.Clamp(当前页 + 页, 1, 页数);
        刷新关卡列表();
    }
}
