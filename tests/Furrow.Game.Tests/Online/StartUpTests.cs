/*
 * Covers the version check that the game makes when its start scene opens, and a start against a
 * server that never replies. A ScriptedServer gives the answers by hand, so their order and timing
 * are known.
 */
using Furrow.Game.Frontend;
using Furrow.Server;
using Furrow.Server.Tests;

namespace Furrow.Game.Tests.Online;

public sealed class StartUpTests
{
    /// <summary>
    /// Searches the whole tree anew at each use, so it shows the dialogs open at that moment.
    /// </summary>
    private static List<SceneObject> Dialogs => [.. Stage.Root.Tree().Where(thing => thing.Name == "消息弹框")];

    [Fact]
    public void TheServerKnowsThisGamesVersion() => Assert.Equal(ServerSettings.GameVersion, 主界面管理器.当前版本号);

    [Fact]
    public void OnlyANewerVersionShowsTheDialogAndNotDuringABattle()
    {
        using var server = new ScriptedServer();
        using var game = new Playtest(server: server.Address);
        using var peer = server.AcceptGame();
        game.Open("冒险模式:1");
        // Mixes an older, two newer and an unreadable version. The count comes last, so once it is
        // seen all of them have been handled.
        peer.Send("当前版本号:202502070", "当前版本号:202502071", "当前版本号:新", "当前版本号:202502072", "更新在线人数:1");
        game.WaitForNetwork(() => 聊天框.当前在线人数 == 1);
        Assert.Empty(Dialogs);

        场景管理器.返回开始场景();
        game.Frames();
        // Going back asks for the version again, and that request stays unanswered. The one dialog
        // therefore comes from the answers received during the battle.
        Assert.Equal("获取版本号:默认用户", peer.Receive());
        var dialog = Assert.Single(Dialogs);
        Assert.Contains("新版本", dialog.Child("Image/显示消息").Need<Label>().Text);
        game.Click(dialog.Child("Image/确定"));
        Assert.Empty(Dialogs);
    }

    [Fact]
    public void AServerThatNeverAnswersIsGivenUpOn()
    {
        // With its backlog full, a port lets further callers hang.
        using var server = new ScriptedServer(backlog: 0);
        // Fills the only place in the queue, so the game's own attempt to connect gets no answer.
        using var ahead = Peer.Connect(server.Address);
        using var game = new Playtest(server: server.Address);

        game.WaitForNetwork(() => game.Warnings.Any(line => line.Contains("Lost: 获取版本号")));
        // After giving up on the server, the game must still open a level and start a battle.
        game.Open("冒险模式:1");
        game.StartBattle(1);
    }
}
