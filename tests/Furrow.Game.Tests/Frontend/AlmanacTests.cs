/*
 * Drives the almanac pages by clicking: upgrades, the text of descriptions and the figure that an
 * entry puts on show. Open clicks through from the start screen to the wanted page, so a test that
 * comes from a battle has to return to the start scene first. Upgrades land in the static 用户配置,
 * which is where the page and the next battle both find them.
 */
namespace Furrow.Game.Tests.Frontend;

public sealed class AlmanacTests
{
    [Fact]
    public void An_upgrade_needs_its_brains_and_shows_in_the_next_battle()
    {
        using var game = new Playtest();
        var page = Open<植物图鉴>(game);
        Assert.Equal(("豌豆射手", "Lv.1/5", "1"), (page.标题.Text, page.植物等级.Text, page.需要脑子.Text));
        game.Click(page.升级按钮);
        Assert.Equal(("Lv.1/5", 1, Rgba.Red), (page.植物等级.Text, game.Host.Sounds["禁用"], page.剩余脑子.Color));

        // The four steps cost 1, 2, 4 and 8, so 15 brains end at 0. The fifth click finds no step
        // left and must change nothing.
        用户配置.脑子数量 = 1 + 2 + 4 + 8;
        for (int i = 0; i < 5; i++) game.Click(page.升级按钮);
        Assert.Equal(("Lv.5/5", "99999", "0"), (page.植物等级.Text, page.需要脑子.Text, page.剩余脑子.Text));
        int attack = 用户配置.获取植物属性存档(1).攻击;
        Assert.True(attack > 20);
        Assert.Contains($"{attack}", page.描述.Text);

        场景管理器.返回开始场景();
        game.Open("冒险模式:1");
        game.StartBattle(1);
        Assert.Equal(attack, game.Plant(1, 2, 2).攻击力);
    }

    [Fact]
    public void The_page_forgets_a_deleted_profile_though_the_next_has_its_name()
    {
        using var game = new Playtest();
        用户配置.脑子数量 = 1;
        var page = Open<植物图鉴>(game);
        game.Click(page.升级按钮);
        Assert.Equal("Lv.2/5", page.植物等级.Text);
        // Deleting the only profile creates another of the same name, so a page that told profiles
        // apart by name would still show Lv.2.
        foreach (string button in new[] { "图鉴/关闭", "牌子2", "用户设置/删除", "用户设置/确定" }) game.Click(button);
        Assert.Equal("Lv.1/5", Open<植物图鉴>(game).植物等级.Text);
    }

    /// <summary>
    /// The float 1.45 lies just above the half and 0.35 just below it, while 0.25 is an exact tie
    /// and goes to the even digit.
    /// </summary>
    [Theory]
    [InlineData(1.36f, "1.4")]
    [InlineData(1.45f, "1.5")]
    [InlineData(0.35f, "0.3")]
    [InlineData(0.25f, "0.2")]
    [InlineData(2f, "2")]
    public void A_description_rounds_seconds_to_one_decimal(float interval, string shown)
    {
        using var game = new Playtest();
        用户配置.获取植物属性存档(1).攻击间隔 = interval;
        Assert.StartsWith($"每 {shown} 秒", Open<植物图鉴>(game).描述.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_figure_has_its_own_name_and_stays_quietly_on_show_even_after_a_battle(bool plants)
    {
        using var game = Playtest.OnEmptyLawn();
        场景管理器.返回开始场景();
        图鉴页 page = plants ? Open<植物图鉴>(game) : Open<僵尸图鉴>(game);
        int topLevel = Stage.Root.Children.Count;
        Dictionary<int, string> titles = [];
        foreach (var entry in page.目录.Children)
        {
            game.Click(entry);
            var (figure, place) = (page.草坪.展品!, page.草坪.展品!.Position);
            // The fast clock gives a figure ample time to act. It must stay alive and in place,
            // and add nothing to the top level of the stage.
            Clock.Scale = 20;
            game.Wait(120);
            game.Click(place);
            Assert.Equal((true, place, topLevel), (figure.IsLive, figure.Position, Stage.Root.Children.Count));
            Assert.DoesNotContain("@", page.描述.Text);
            // Add throws on a repeated key, so two entries with the same id fail here.
            titles.Add(page.当前Id, page.标题.Text);
        }
        Assert.Equal((plants ? 资源管理器.所有植物Id : 资源管理器.僵尸.Ids).Order(), titles.Keys.Order());
        Assert.Distinct(titles.Values);
        if (!plants) Assert.Equal(("普通僵尸", "橄榄僵尸"), (titles[1], titles[2]));
    }

    private static T Open<T>(Playtest game) where T : 图鉴页
    {
        game.Click("图鉴按钮");
        game.Click($"打开{typeof(T).Name}");
        return game.One<T>();
    }
}
