/*
 * Follows chat lines from the keyboard through the client to a server and back into the panel. The
 * history and the count of players are static on 聊天框, while each scene has its own box, so tests
 * fetch the box again after opening a scene. Some tests use a LocalServer that passes lines on,
 * one a ScriptedServer that only listens, and some none at all. Say opens the panel, types and
 * sends; WaitForNetwork keeps the game running until an answer has arrived.
 */
using Furrow.Server.Tests;

namespace Furrow.Game.Tests.Online;

public sealed class ChatBoxTests
{
    [Fact]
    public void LinesAndTheCountTravelThroughTheRealServerAndOutliveTheScene()
    {
        using var server = new LocalServer();
        using var game = new Playtest(server: server.Address);
        // The name imitates the server's message about the count, and so does the line sent below.
        // Both must end up in the history as chat and leave the count at 2.
        using var other = server.Join("name:更新在线人数:9");
        game.WaitForNetwork(() => game.One<聊天框>().在线人数.Text == "当前在线人数:2");

        game.Say("你好，田里见");
        Assert.Equal("[默认用户] 你好，田里见", other.Receive());
        other.Send("更新在线人数:很多");
        game.WaitForNetwork(() => 聊天框.历史.Contains("很多"));

        game.Open("冒险模式:1");
        var box = game.One<聊天框>();
        game.Click<聊天框按钮>();
        Assert.Equal("[默认用户] 你好，田里见\r\n[更新在线人数:9] 更新在线人数:很多\r\n", box.显示框.Text);
        Assert.Equal("当前在线人数:2", box.在线人数.Text);
        game.Type("新场景不用等");
        game.Click(box.发送按钮);
        // The first of the two is this player's own line, which the server sends back to its
        // speaker too; the second is the new one.
        Assert.Equal("[默认用户] 新场景不用等", new[] { other.Receive(), other.Receive() }[1]);
        Assert.False(box.背景.Object.Active || game.Host.TakesText);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void AfterARestartTheNextLineFindsTheServerAndTheCountWasNobodyMeanwhile()
    {
        // Not a using declaration, because this server has to go while the game runs on.
        var first = new LocalServer();
        var address = first.Address;
        using var game = new Playtest(server: address);
        using (first)
        using (first.Join())
            game.WaitForNetwork(() => 聊天框.当前在线人数 == 2);
        var box = game.One<聊天框>();
        // After two failed attempts the client stops trying by itself, and the count falls to 0.
        game.WaitForNetwork(() => game.Warnings.Count(line => line.Contains("cannot connect")) == 2);
        Assert.Equal("当前在线人数:0", box.在线人数.Text);

        game.Say("有人吗");
        game.WaitForNetwork(() => 聊天框.历史 == OnlineSteps.NotSent);
        Assert.Equal((true, "有人吗"), (box.背景.Object.Active, box.输入框.Text));
        SocketClient.Client.写入小游戏排行数据(5);
        Assert.Contains(game.Warnings, line => line.EndsWith("Lost: 写入小游戏排行数据:默认用户;5"));

        // Takes the same address again, the only one the game knows.
        using var again = new LocalServer(settings => settings with { Address = address });
        using var other = again.Join();
        // A new attempt on request has to wait five seconds after the last. Enter alone then sends
        // the line, which has stayed in the box.
        game.Wait(5);
        game.Tap(Key.Enter);
        Assert.Equal("[默认用户] 有人吗", other.Receive());
        game.WaitForNetwork(() => box.在线人数.Text == "当前在线人数:2");
        Assert.False(box.背景.Object.Active);
    }

    [Fact]
    public void LinesGoUnderTheNameOfTheProfileNowInUse()
    {
        using var server = new LocalServer();
        using var game = new Playtest(server: server.Address);
        using var other = server.Join();
        game.WaitForNetwork(() => 聊天框.当前在线人数 == 2);

        game.Click("牌子2");
        game.Click("用户设置/重命名");
        // Selects the old name, so that the typed one replaces it instead of being added.
        game.Tap(Key.SelectAll);
        game.Type("老张");
        game.Click("修改用户界面/确定");
        game.Say("改了名");
        Assert.Equal("[老张] 改了名", other.Receive());

        game.Click("用户设置/新建用户按钮");
        game.Type("阿福");
        game.Click("新建用户界面/确定");
        // The new profile is the last row that has a 用户名; other rows of the list have none.
        game.Click(game.One<ScrollView>().Content.Children.Last(row => row.Find("用户名") is not null));
        game.Click("用户设置/确定");
        game.Wait(2);
        game.Say("换了人");
        Assert.Equal("[阿福] 换了人", other.Receive());
    }

    [Fact]
    public void RequestsAndHastyLinesAreHeldBackWithoutRestartingTheWait()
    {
        using var server = new ScriptedServer();
        using var game = new Playtest(server: server.Address);
        using var peer = server.AcceptGame();

        // An empty line or one that begins like a request to the server is dropped without a
        // notice. The next line has such a word only in its middle and goes out.
        foreach (string line in new[] { "", "name:甲", "获取版本号:", "写入小游戏排行数据:甲;9", "获取广告小游戏排行数据:" })
            game.Say(line);
        game.Say("我的name:甲");
        game.Wait(1.7);
        game.Say("太快");
        game.Wait(0.2);
        game.Say("正好");

        Assert.Equal(["我的name:甲", "正好"], [peer.Receive(), peer.Receive()]);
        Assert.Equal("发送消息太频繁了，歇一会儿吧~~~~\r\n", 聊天框.历史);
    }

    [Fact]
    public void ThePanelShowsTheLastEightLinesAndStaysOpenIntoTheNextScene()
    {
        using var game = new Playtest();
        for (int i = 1; i <= 9; i++) 聊天框.写入消息($"{i}");
        game.Tap(Key.Enter);
        game.Open("冒险模式:1");

        var box = game.One<聊天框>();
        Assert.True(box.显示框.Object.IsLive);
        // Nine lines were written without any server, and the first has dropped out.
        Assert.Equal("23456789", box.显示框.Text.Replace("\r\n", ""));
        game.Tap(Key.Enter);
        Assert.False(box.显示框.Object.IsLive);
    }

    [Fact]
    public void TheBoxKeepsItsClicksAndKeysFromTheBattle()
    {
        using var game = Playtest.OnEmptyLawn(1);
        var box = game.One<聊天框>();
        game.Click(game.Card(1));
        game.Frames(10);
        game.Click(box.发送按钮);
        game.Click(box.显示框);
        game.Click(box.输入框);
        // Goes into the text field, which has the focus, and so must not pick up the shovel.
        game.Tap(Key.Digit3);
        Assert.False(种植网格.激活铲子);
        game.Click(box.在线人数);
        Assert.Null(Stage.First<植物基类>());

        // The same spot clicked as a bare position now plants, so the card was still chosen and it
        // was the box that kept the earlier clicks.
        game.Click(box.显示框.Position);
        Assert.NotNull(Stage.First<植物基类>());
        game.Tap(Key.Digit3);
        Assert.True(种植网格.激活铲子);
    }
}
