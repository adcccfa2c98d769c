/*
 * Tests the start scene by named paths: every mode and back, the screens, the decorations, the
 * level pages and the saved options. The constructor lets the game run its first frames before a
 * test looks at the stage. Most steps go through ClickThrough, which needs each path to exist by
 * the time its turn comes, and Shows tells whether an object is there and live.
 */
using Furrow.Game.Frontend.Levels;

namespace Furrow.Game.Tests.Frontend;

public sealed class StartScreenTests : IDisposable
{
    private readonly Playtest game = new();

    public StartScreenTests() => game.Frames();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryModeIsReachedByClickingAndLeftAgain()
    {
        // Makes one full round trip. It has to end on 主界面, because the next visit starts its
        // clicks there.
        void Visit(string mode, params string[] clicks)
        {
            game.ClickThrough(clicks);
            game.WaitUntil(() => Stage.SceneName != 场景管理器.开始场景, limit: 2);
            Assert.Equal(mode, Common.游戏模式);
            // The pause menu only opens once the battle is on.
            if (Stage.First<开局卡片选择框>() is not null)
            {
                game.Choose();
                game.Click(game.One<开局卡片选择框>().Object.Tree().First(thing => thing.Get<卡片基类>() is not null));
                game.StartBattle();
            }
            game.ClickThrough("菜单按钮", "主菜单按钮");
            Assert.True(game.Shows("主界面"), $"{mode} did not lead back.");
        }

        Visit("挑战模式", "招牌/挑战模式");
        foreach (var (index, level) in 关卡配置.冒险模式关卡配置s.Index())
        {
            // The place in the table decides the page, not the level's id: index 14 needs no turn
            // and index 15 needs one.
            string[] turns = [.. Enumerable.Repeat("冒险模式选关界面/下一页", index / 15)];
            Visit($"冒险模式:{level.关卡Id}", ["招牌/冒险模式", .. turns, $"关卡列表/{level.关卡名字}"]);
        }
        // The list comes from the scene files, so a new scene is visited without a change here,
        // provided that its button bears the file's name without the prefix. The three names left
        // out are the start scene and the scenes already covered above.
        var scenes = Directory.GetFiles(Path.Combine(Repository.Content, Stage.SceneFolder), "*.yaml");
        var modes = scenes.Select(file => Path.GetFileNameWithoutExtension(file).Replace("小游戏-", ""));
        foreach (string mode in modes.Except([场景管理器.开始场景, "冒险模式自动", "挑战模式"]))
            Visit(mode, "招牌/小游戏", $"小游戏选关界面/{mode}");
    }

    [Theory]
    [InlineData("招牌/冒险模式", "冒险模式选关界面", "返回")]
    [InlineData("招牌/小游戏", "小游戏选关界面", "返回")]
    [InlineData("左灯/选项", "选项菜单", "确定")]
    [InlineData("右灯/帮助", "帮助菜单", "确定")]
    [InlineData("制作人员", "制作人员名单", "关闭")]
    [InlineData("牌子2", "用户设置", "取消")]
    public void EachScreenOpensCoversTheVillageAndCloses(string entry, string screen, string close)
    {
        // Clicking by position hits whatever is on top, so the same spot must be covered while the
        // screen is open and quit the game afterwards.
        var exit = Stage.Root.Child("主界面/退出").Position;
        game.ClickThrough(entry);
        Assert.True(game.Shows(screen));
        game.Click(exit);
        Assert.False(game.Host.HasQuit);

        game.ClickThrough($"{screen}/{close}");
        Assert.False(game.Shows(screen));
        game.Click(exit);
        Assert.True(game.Host.HasQuit);
    }

    [Fact]
    public void TheDecorationsSettleAndEntriesLightUp()
    {
        game.Wait(3);
        // After three seconds the first group must rest at exactly 0, while the second may still
        // be a little above it.
        Assert.Equal(0, Stage.Root.Child("下面对象").Position.Y);
        Assert.InRange(Stage.Root.Child("左边对象").Position.Y, 0, 0.07f);

        game.PointAt(Stage.Root.Child("左灯/选项").Position);
        Assert.True(game.Shows("左灯/高亮"));
        game.PointAt(Stage.Root.Child("右灯/帮助").Position);
        Assert.False(game.Shows("左灯/高亮"));
    }

    [Fact]
    public void PagesAreCutBeforeLockedLevelsAreLeftOut()
    {
        var table = 关卡配置.冒险模式关卡配置s;
        // The table is replaced before the level screen is opened. Its 30 levels make two pages,
        // ids 0 to 14 and 15 to 29. Level 0 is never shown and progress 16 hides the rest, which
        // leaves 1 to 14 and then 15 and 16. The extra turns try to pass both ends.
        table.Clear();
        table.AddRange(Enumerable.Range(0, 30).Select(id => new 关卡配置 { 关卡Id = id, 关卡名字 = $"第{id}关" }));
        用户配置.冒险关卡进度 = 16;
        IEnumerable<int> Shown() => Stage.All<冒险模式关卡基类>().Select(card => card.冒险关卡Id).Order();

        game.ClickThrough("招牌/冒险模式", "冒险模式选关界面/上一页");
        Assert.Equal(Enumerable.Range(1, 14), Shown());
        game.ClickThrough("冒险模式选关界面/下一页", "冒险模式选关界面/下一页");
        Assert.Equal([15, 16], Shown());
    }

    [Fact]
    public void OptionsAreSavedAndTheCreditsLinkOpens()
    {
        game.ClickThrough("左灯/选项", "贷款模式开关", "背景音量", "选项菜单/确定", "制作人员", "链接");
        // Reading the save again replaces the values in memory, so the assertions below see what
        // was written to disk.
        用户配置.读取存档();
        Assert.True(用户配置.贷款模式开关);
        Assert.Equal(0.5f, 用户配置.全局背景音量, 0.02f);
        Assert.StartsWith("https://", Assert.Single(game.Host.Links));
    }

    [Fact]
    public void TheSiegeButtonCallsARowOfSnipers()
    {
        game.Open("挑战特工二爷");
        game.StartBattle(1);
        game.Click("加派按钮");
        Assert.Equal(6, 游戏管理器.僵尸对象.OfType<狙击枪二爷>().Count());
    }
}
