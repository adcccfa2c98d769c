/*
 * Clicks through the start scene's menus: modes, screens, level pages, options, credits and the
 * gem backpack, and also tries the siege button in battle. Each test owns its Playtest and reads
 * results mostly from static state such as Stage, 用户配置 and 游戏管理器. Enter turns a mode name into the
 * clicks that reach it, and takes any name it does not recognise for a button on the mini-game
 * screen.
 */
using Furrow.Dev.Soak;

namespace Furrow.Game.Tests.Frontend;

public sealed class NavigationTests
{
    [Fact]
    public void Every_mode_can_be_entered_and_left_by_clicking()
    {
        using var game = new Playtest();
        foreach (string mode in RandomPlayer.Places().OfType<string>())
        {
            Enter(game, mode);
            // The click does not bring the battle scene at once, so the mode is checked only after
            // a manager exists.
            game.WaitUntil(() => Stage.First<游戏管理器>() is not null, limit: 2);
            Assert.Equal(mode, Common.游戏模式);
            // This manager gets into play without a chosen card; the other modes need one before
            // the battle can start.
            if (game.Manager is 广告小游戏1管理器) game.WaitUntil(() => 游戏管理器.游戏中);
            else game.StartBattle(game.One<卡片基类>().植物Id);
            game.Click<局内菜单>();
            game.Click<主菜单按钮>();
            // The flag and the clock scale are static, so a value left behind here would leak into
            // the next mode of the loop.
            Assert.Equal((场景管理器.开始场景, false, 1), (Stage.SceneName, 游戏管理器.游戏中, Clock.Scale));
        }
    }

    [Theory]
    [InlineData("冒险模式按钮", "冒险模式选关界面", "返回")]
    [InlineData("小游戏按钮", "小游戏选关界面", "返回")]
    [InlineData("图鉴按钮", "图鉴", "关闭")]
    [InlineData("宝石按钮", "宝石系统", "返回")]
    [InlineData("选项按钮", "选项", "确定")]
    [InlineData("帮助按钮", "帮助", "确定")]
    [InlineData("牌子2", "用户设置", "取消")]
    [InlineData("制作人员按钮", "制作人员名单", "关闭")]
    public void A_screen_opens_shields_the_entries_under_it_and_closes(string entry, string screen, string exit)
    {
        using var game = new Playtest();
        // The position is taken before the screen opens, because clicking there hits whatever lies
        // on top. The same spot must do nothing under the screen and quit once it has closed.
        var quit = game.One<退出>().Position;
        game.Click(entry);
        game.Click(quit);
        Assert.False(game.Host.HasQuit);
        game.Click($"{screen}/{exit}");
        game.PointAt(quit);
        game.Press();
        Assert.True(game.Host.HasQuit);
    }

    [Fact]
    public void The_adventure_list_is_cut_into_pages_before_progress_hides_levels()
    {
        using var game = new Playtest();
        // With progress 20, the second page is cut as levels 16 to 30 first and then shows only 16
        // to 20. Turning past either end stays on the same page.
        用户配置.冒险关卡进度 = 20;
        int[] Turn(string button)
        {
            game.Click(button);
            return [.. Stage.All<冒险模式关卡基类>().Select(level => level.冒险关卡Id)];
        }
        Assert.Equal(Enumerable.Range(1, 15), Turn("冒险模式按钮"));
        Assert.Equal(Enumerable.Range(1, 15), Turn("上一页"));
        Assert.Equal(Enumerable.Range(16, 5), Turn("下一页"));
        Assert.Equal(Enumerable.Range(16, 5), Turn("下一页"));
    }

    [Fact]
    public void The_options_are_saved_and_the_credits_have_a_link()
    {
        using var game = new Playtest();
        game.Click("选项按钮");
        game.Click("选项/贷款模式开关");
        game.Click("选项/音效音量");
        场景管理器.返回开始场景();
        // The volume follows from where the click lands on the control, hence the rounding.
        Assert.Equal((true, 0.5), (用户配置.贷款模式开关, Math.Round(全局配置.音效音量, 2)));

        game.Click("制作人员按钮");
        game.Click("制作人员名单/链接");
        Assert.StartsWith("https://", Assert.Single(game.Host.Links));
    }

    [Fact]
    public void The_backpack_scrolls_to_its_last_gem_and_describes_it()
    {
        using var game = new Playtest();
        game.Click("宝石按钮");
        var gems = Stage.All<宝石>().ToList();
        Assert.Equal((140, 12), (gems.Count, gems.DistinctBy(gem => gem.Id).Count()));

        // A fixed id makes the expected description known. It goes to the last gem, so the click
        // below only finds it after the list has scrolled.
        gems[^1].Id = 7;
        game.PointAt(gems[0].Position);
        game.Do(new InputEvent.Wheel(-99));
        game.Click(gems[^1]);
        Assert.Equal(("3级红宝石", "增加植物血量15%"), (game.TextOf("宝石描述框/标题"), game.TextOf("宝石描述框/描述")));
    }

    [Fact]
    public void The_siege_button_calls_one_more_row_of_snipers()
    {
        using var game = Playtest.InBattle("挑战特工二爷");
        game.Click("加派按钮");
        // The comparison is ordered: one zombie 17 for each row, called from row 0 to row 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], 游戏管理器.僵尸对象.Where(zombie => zombie.僵尸Id == 17).Select(zombie => zombie.行));
    }

    private static void Enter(Playtest game, string mode)
    {
        if (mode == "挑战模式")
        {
            game.Click("挑战模式按钮");
        }
        else if (mode.StartsWith(Common.冒险前缀, StringComparison.Ordinal))
        {
            int id = int.Parse(mode[Common.冒险前缀.Length..]);
            game.Click("冒险模式按钮");
            // Pages hold 15 levels, so one turn is enough for ids 16 to 30.
            if (id > 15) game.Click("下一页");
            game.Click(Stage.All<冒险模式关卡基类>().Single(level => level.冒险关卡Id == id));
        }
        else
        {
            game.Click("小游戏按钮");
            game.Click($"小游戏选关界面/{mode}");
        }
    }
}
