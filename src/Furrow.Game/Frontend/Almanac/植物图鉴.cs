/*
 * Adds upgrades to the shared almanac spread. 图鉴页 lays out the grid and calls 填写 for the chosen
 * plant, which reads the current profile's numbers and remembers them in 已显示. An upgrade changes
 * the profile first and then fills the page again, so what is shown comes from the saved data.
 */
namespace Furrow.Game.Frontend.Almanac;

/// <summary>The plants with the profile's upgraded numbers, and the button that spends brains on them.</summary>
public sealed class 植物图鉴 : 图鉴页
{
    /// <summary>
    /// What the page was last filled from; OnFrame refills the page once this differs from the
    /// profile's data for the same plant.
    /// </summary>
    private 植物属性? 已显示;

    public Label 植物等级 { get; set; } = null!;
    public Label 需要脑子 { get; set; } = null!;
    public Label 剩余脑子 { get; set; } = null!;
    public Label 卡片数值 { get; set; } = null!;
    public Button 升级按钮 { get; set; } = null!;

    /// <summary>
    /// The grid follows the order of the card chooser, not the order of the ids.
    /// </summary>
    protected override IEnumerable<int> Ids => 资源管理器.卡片s.Values.OrderBy(卡片 => 卡片.卡片预选排序).Select(卡片 => 卡片.植物Id);

    protected override void OnStart()
    {
        base.OnStart();
        升级按钮.Clicked += 植物升级操作;
    }

    /// <summary>While the page was closed, another profile may have come in, even under the same name.</summary>
    protected override void OnFrame()
    {
        if (已显示 != 用户配置.获取植物属性存档(当前Id)) 显示图鉴数据(当前Id);
    }

    protected override void 画条目(SceneObject 条目, int id) => 条目.Child("图").Need<Image>().Picture = 资源管理器.卡片贴图[id];

    protected override void 填写(int id)
    {
        var 属性 = 已显示 = 用户配置.获取植物属性存档(id);
        标题.Text = 属性.名字;
        描述.Text = 代入(属性.描述, 属性);
        卡片数值.Text = 代入("阳光 @费用　　冷却 @冷却 秒　　生命 @血量", 属性);
        植物等级.Text = $"Lv.{属性.当前等级}/{植物升级配置.获取植物最大等级(id)}";
        // At the top level there is no next level, and 99999 stands in for its cost.
        需要脑子.Text = $"{植物升级配置.获取下一级(属性)?.需要脑子 ?? 99999}";
        剩余脑子.Text = $"{用户配置.脑子数量}";
        草坪.展示植物(id);
    }

    /// <summary>
    /// Puts the plant's numbers in place of the @ marks; a text without marks comes back unchanged.
    /// Intervals and cooldowns keep one decimal, with halves going to the even digit: 7.25 shows as
    /// 7.2.
    /// </summary>
    private static string 代入(string 文本, 植物属性 属性) => 文本
        .Replace("@攻击力", $"{属性.攻击}")
        .Replace("@血量", $"{属性.血量}")
        .Replace("@攻击间隔", $"{Math.Round(属性.攻击间隔, 1)}")
        .Replace("@冷却", $"{Math.Round(属性.冷却, 1)}")
        .Replace("@阳光产量", $"{属性.阳光产量}")
        .Replace("@费用", $"{属性.费用}");

    private void 植物升级操作()
    {
        // At the top level a click does nothing, not even the flash for too few brains.
        if (植物升级配置.获取下一级(用户配置.获取植物属性存档(当前Id)) is not { } 下一级) return;
        if (用户配置.脑子数量 < 下一级.需要脑子)
        {
            Run(不足提示.闪烁(剩余脑子, 需要脑子));
            return;
        }
        植物升级配置.升级(当前Id);
        显示图鉴数据(当前Id);
        // Spawned after the refill, which has just replaced the figure on the lawn.
        Stage.Spawn(资源管理器._升级效果, 草坪.Position, 草坪.Object).Order = null;
    }
}
