/*
 * Pins down what the client puts on the wire, how it reads frames, and when it connects again
 * after a failure. The constructor starts the server, then the game, and takes the game's
 * connection with its two opening messages, so each test begins with a quiet stream. From there a
 * test writes raw bytes or whole frames through the peer, or closes it, and watches the history,
 * the warnings or the next connection. Reconnection runs on real time, hence the sleeps and the
 * stopwatch.
 */
using System.Diagnostics;
using Furrow.Server.Tests;

namespace Furrow.Game.Tests.Online;

/// <summary>The real client against a server played by hand.</summary>
public sealed class ClientTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly Playtest game;
    private readonly Peer peer;

    public ClientTests()
    {
        game = new Playtest(server: server.Address);
        peer = server.AcceptGame();
    }

    /// <summary>
    /// The game goes first, while its connection still stands, so that it does not begin to
    /// reconnect.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
        server.Dispose();
    }

    [Fact]
    public void RequestsAreFramedAsTheServerExpectsAndTheNameGoesOnce()
    {
        // The name already went at the start, so this sends nothing: the next bytes read belong to
        // abc.
        SocketClient.Client.发送用户名();
        SocketClient.Client.SendData("abc");
        SocketClient.Client.写入小游戏排行数据(0);
        SocketClient.Client.获取广告小游戏排行数据();

        // The length is four bytes, lowest first, and counts itself: 4 + 3 = 7.
        Assert.Equal([7, 0, 0, 0, 0x61, 0x62, 0x63], peer.Read(7));
        Assert.Equal(["写入小游戏排行数据:默认用户;0", "获取广告小游戏排行数据:"], [peer.Receive(), peer.Receive()]);
    }

    [Fact]
    public void SplitJoinedEmptyAndOversizedFramesLeaveTheStreamInStep()
    {
        foreach (byte piece in Peer.Frame("分开"))
        {
            peer.Write([piece]);
            Thread.Sleep(5);
        }
        // With the four bytes of length this makes 10240, the longest frame accepted; 10241 below
        // is one too many.
        string longest = new('a', 10236);
        // These are lengths with nothing behind them. Each must be passed over, so that the frame
        // that follows is read from its true beginning.
        peer.Write([.. new[] { 4, 0, -7, 10241 }.SelectMany(Peer.Length), .. Peer.Frame(longest)]);
        peer.Send("当前版本号", """广告小游戏排行数据:[{"名字":"甲","别的":1},{"米数":3}]""", "更新在线人数:1更新在线人数:2");

        // Two counts in one frame are read as one number, 1 and 2 giving 12. As the last message
        // sent, it also shows that all before it have been handled.
        game.WaitForNetwork(() => 聊天框.当前在线人数 == 12);
        Assert.Equal($"分开\r\n{longest}\r\n当前版本号\r\n", 聊天框.历史);
        Assert.Equal([new() { 名字 = "甲" }, new() { 米数 = 3 }], SocketClient.广告小游戏排行数据s);
        Assert.Empty(game.Warnings);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("更新在线人数:很多")]
    [InlineData("广告小游戏排行数据:null")]
    public void ABadLengthOrReplyIsAnsweredByANewConnectionWhoseNextSceneGivesTheName(string? reply)
    {
        // A null reply stands for the bad length of 3, less than the four bytes that the length
        // itself takes up.
        peer.Write(reply is null ? Peer.Length(3) : Peer.Frame(reply));
        peer.WaitForClose();
        using var second = server.Accept();

        // Sent before any new scene, so it arrives ahead of the name, which goes out only when the
        // scene opens.
        SocketClient.Client.SendData("先说");
        game.Open("冒险模式:1");
        Assert.Equal(["先说", "name:默认用户"], [second.Receive(), second.Receive()]);
        second.Send("又连上了");
        game.WaitForNetwork(() => 聊天框.历史 == "又连上了\r\n");
    }

    [Fact]
    public void AServerThatHangsUpAtOnceIsTriedOnlyOnceASecond()
    {
        var watch = Stopwatch.StartNew();
        peer.Dispose();
        for (int i = 0; i < 3; i++) server.Accept().Dispose();
        // Three attempts have two pauses of a second between them; 1.9 allows for a little
        // imprecision.
        Assert.True(watch.Elapsed.TotalSeconds > 1.9, $"Three attempts in {watch.Elapsed}");
    }

    [Fact]
    public void AfterTwoFailedReconnectionsOnlyARequestTriesAgainAndAtMostOnceInFiveSeconds()
    {
        int Failures() => game.Warnings.Count(line => line.Contains("cannot connect"));
        server.Dispose();
        peer.Dispose();
        game.WaitForNetwork(() => Failures() == 2);
        // Longer than the one-second pause, so a third attempt by itself would show.
        Thread.Sleep(1300);
        Assert.Equal(2, Failures());

        SocketClient.Client.写入小游戏排行数据(5);
        game.WaitForNetwork(() => game.Warnings.Any(line => line.EndsWith("Lost: 写入小游戏排行数据:默认用户;5")));
        game.Say("有人吗");
        // Known at once not to have gone, the line stays in the open panel, and does not count as sent.
        Assert.Equal((3, OnlineSteps.NotSent), (Failures(), 聊天框.历史));
        game.Tap(Key.Enter);
        Assert.Equal((3, OnlineSteps.NotSent + OnlineSteps.NotSent), (Failures(), 聊天框.历史));
        Assert.Contains(game.Warnings, line => line.EndsWith("Lost: 有人吗"));

        game.Wait(5);
        game.Tap(Key.Enter);
        game.WaitForNetwork(() => Failures() == 4 && 聊天框.历史.Length == 3 * OnlineSteps.NotSent.Length);
        Assert.Equal((true, "有人吗"), (game.One<聊天框>().背景.Object.Active, game.One<聊天框>().输入框.Text));
    }

    [Fact]
    public async Task AServerThatStopsReadingHoldsUpNoSend()
    {
        string bulk = new('a', 10000);
        // The peer never reads these 50 million bytes, more than the socket buffers can be
        // expected to hold. A send that waited would run into the ten-second limit, which needs
        // the loop on another thread.
        await Task.Run(() =>
        {
            for (int i = 0; i < 5000; i++) SocketClient.Client.SendData(bulk);
        }).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.NotEmpty(game.Warnings);
    }

    [Fact]
    public void ResettingTheProcessEndsTheConnectionForGood()
    {
        进程状态.重置();
        peer.WaitForClose();
        SocketClient.Client.SendData("没有服务器");
        // Waits longer than the pause between attempts, so a client still trying would be noticed.
        Assert.False(server.HasCallerWithin(1.3));
        Assert.Empty(game.Warnings);
    }
}
