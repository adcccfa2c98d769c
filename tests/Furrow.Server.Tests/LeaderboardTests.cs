/*
 * Sends scores to a real server over its chat protocol and checks the board it returns: the best
 * per name, best first, bad scores refused and the size limited. BoardAfter does the talking on a
 * new connection each time, while the server and its stored scores last for the whole test.
 */
using System.Text.Json.Nodes;

namespace Furrow.Server.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly LocalServer server = LocalServer.Unthrottled();

    public void Dispose() => server.Dispose();

    [Fact]
    public void KeepsEachNamesBestWhateverTheNameHolds()
    {
        Assert.Empty(BoardAfter());
        // The last semicolon separates name from score, since names may hold others. The line
        // break is stripped from a name, so 50, 70 and 60 all count for one player, who keeps 70.
        Assert.Equal(
            [("a;5;\"\\", 90), ("甲", 70), ("'); DROP TABLE best; --", 40), ("广告小游戏排行数据:乙", 1), ("访客", 0)],
            BoardAfter("甲;50", "a;5;\"\\;90", "甲\n;70", "甲;60", "'); DROP TABLE best; --;40", "广告小游戏排行数据:乙;1", ";0"));
    }

    [Fact]
    public void LogsAndIgnoresAScoreThatIsNoWholeNumberFromZeroUp()
    {
        string[] bad = ["甲;-1", "甲;1.5", "甲;1e3", "甲;", "甲; 5", "甲;五", "甲;2147483648", "12"];
        Assert.Empty(BoardAfter(bad));
        Assert.Equal(bad.Length, server.Log.Count(line => line.Contains("bad score")));
    }

    [Fact]
    public void TheBestFiftyFitInOneFrameEvenWithTheBulkiestNames()
    {
        static string Name(int i) => string.Concat(Enumerable.Repeat(char.ConvertFromUtf32(0x20000 + i), 500));
        // As 7 and 60 share no factor, i * 7 % 60 yields each of 0 to 59 once, in mixed order (i =
        // 9 gives 3). Peer itself checks the frame's length on receipt.
        var rows = BoardAfter([.. Enumerable.Range(0, 60).Select(i => $"{Name(i)};{int.MaxValue - i * 7 % 60}")]);
        Assert.Equal(Enumerable.Range(0, 50).Select(i => int.MaxValue - i), rows.Select(row => row.Metres));
    }

    private List<(string Name, int Metres)> BoardAfter(params string[] scores)
    {
        using var peer = server.Join([.. scores.Select(score => "写入小游戏排行数据:" + score), "获取广告小游戏排行数据:"]);
        string reply = peer.Receive();
        Assert.StartsWith("广告小游戏排行数据:", reply);
        var rows = JsonNode.Parse(reply.Replace("广告小游戏排行数据:", ""))!.AsArray();
        return [.. rows.Select(row => ((string)row!["名字"]!, (int)row["米数"]!))];
    }
}
