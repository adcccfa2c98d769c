/*
 * Checks what the server relays to whom, how it cleans names and lines, and how it reassembles and
 * shortens long frames. The tests talk to a LocalServer through Peers and compare the exact texts
 * that come back, in order.
 */
namespace Furrow.Server.Tests;

public sealed class ChatTests
{
    [Fact]
    public void EveryoneHearsEachCountAndEachLineButOnlyTheAskerAnAnswer()
    {
        using var server = new LocalServer(settings => settings with { LatestVersion = 7 });
        using var first = server.Join("name:阿禾");
        first.WaitForCount(1);
        // The block ends the second connection early, which is what brings the count back to 1 at
        // the end.
        using (var second = server.Join())
        {
            first.WaitForCount(2);
            second.WaitForCount(2);

            // The empty line and the bare line break produce nothing, so the greeting directly
            // follows the answer. The second peer gets the greeting as its first text and never
            // sees the version.
            first.Send("获取版本号:阿禾", "", "\r\n", "你好");
            Assert.Equal(["当前版本号:7", "[阿禾] 你好"], [first.Receive(), first.Receive()]);
            Assert.Equal("[阿禾] 你好", second.Receive());

            second.Send("我没报名字");
            Assert.Equal("[访客] 我没报名字", first.Receive());
        }
        first.WaitForCount(1);
    }

    /// <summary>
    /// Relayed lines keep their bracketed name in front, so they cannot begin like a server reply.
    /// Control characters, line breaks included, are dropped from names and lines.
    /// </summary>
    [Theory]
    [InlineData("当前版本号:9", "更新在线人数:x", "[当前版本号:9] 更新在线人数:x")]
    [InlineData("", "广告小游戏排行数据:[]", "[访客] 广告小游戏排行数据:[]")]
    [InlineData("a;\"b'\0\u001b", "一\r\n[乙] 二\u0085", "[a;\"b'] 一[乙] 二")]
    public void ALineCanPassNeitherForAReplyNorForTwoLines(string name, string line, string relayed)
    {
        using var server = new LocalServer();
        using var peer = server.Join("name:" + name, line);
        Assert.Equal(relayed, peer.Receive());
    }

    [Fact]
    public void TheLongestFrameIsTakenInPiecesAndCutBetweenCharacters()
    {
        static string Sprouts(int count) => string.Concat(Enumerable.Repeat("🌱", count));
        using var server = new LocalServer();
        using var peer = server.Join("name:a" + Sprouts(2000));

        // The bytes add up to 4 + 1 + 2558 * 4 + 3 = 10240. The leading "a" puts each sprout's two
        // UTF-16 units at an odd index, so a cut at an even length would split one.
        byte[] frame = Peer.Frame("a" + Sprouts(2558) + "禾");
        Assert.Equal(10240, frame.Length);
        // The first piece breaks off inside the header, the second two bytes into the first
        // sprout.
        foreach (var piece in new[] { ..1, 1..7, 7.. })
        {
            peer.Write(frame[piece]);
            Thread.Sleep(20);
        }
        Assert.Equal($"[a{Sprouts(23)}] a{Sprouts(99)}", peer.Receive());
    }
}
