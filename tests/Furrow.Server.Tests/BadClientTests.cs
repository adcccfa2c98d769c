/*
 * Confronts a running server with broken, stalled, deaf, flooding and surplus clients, and checks
 * that the harm stays with the connection that caused it. Each test starts its own LocalServer
 * with settings that single out one limit, misuses it through a Peer and ends with AssertServed on
 * a connection that must still work.
 */
using System.Diagnostics;

namespace Furrow.Server.Tests;

public sealed class BadClientTests
{
    private static readonly TimeSpan ShortStall = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A length counts its own four bytes, so 3 is shorter than the header itself, and 10241 is one
    /// above the longest frame.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(10241)]
    public void ABadLengthClosesThatConnectionOnly(int length)
    {
        // With an hour's patience for stalls, only the bad length can explain a prompt close.
        using var server = new LocalServer(settings => settings with { StallLimit = TimeSpan.FromHours(1) });
        using Peer good = server.Join(), bad = server.Join();
        bad.Write(Peer.Length(length));
        bad.WaitForClose();
        AssertServed(good);
    }

    [Fact]
    public void InvalidUtf8IsLoggedAndIgnored()
    {
        using var server = new LocalServer();
        using var peer = server.Join();
        // The length 7 is right for four header bytes and three of text, but the text ends after
        // two bytes of a three-byte character. Framing stays intact, so the same connection can go
        // on.
        peer.Write([.. Peer.Length(7), 0x61, 0xE4, 0xBD]);
        AssertServed(peer);
        Assert.Contains(server.Log, line => line.Contains("not UTF-8"));
    }

    [Fact]
    public void StallingInMidFrameIsDroppedButKeepingQuietIsNot()
    {
        using var server = new LocalServer(settings => settings with { StallLimit = ShortStall });
        using Peer quiet = server.Join("name:"), inHeader = server.Join(), inBody = server.Join();
        // The quiet peer has by then been silent for half the limit. When the other two are
        // dropped it has reached about one and a half limits, so silence between frames evidently
        // does not count as a stall.
        Thread.Sleep(ShortStall / 2);
        inHeader.Write([9]);
        inBody.Write(Peer.Frame("说到一半")[..^1]);
        inHeader.WaitForClose();
        inBody.WaitForClose();
        AssertServed(quiet);
    }

    [Fact]
    public void AClientThatDoesNotReadIsDroppedWhileTheOthersGoOn()
    {
        using var server = new LocalServer(
            settings => settings with { StallLimit = ShortStall, FrameInterval = default });
        using Peer deaf = server.Join(), talker = server.Join();
        string line = new('禾', 100);
        for (var waited = Stopwatch.StartNew(); !server.Log.Any(entry => entry.EndsWith("left: stalled"));)
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "It was never dropped.");
            // The talker reads each line back before sending another, so it never falls behind
            // itself, while the unread copies for the deaf peer pile up until a write to it
            // stalls.
            talker.Send(line);
            Assert.EndsWith(line, talker.Receive());
        }
        deaf.WaitForClose();
        AssertServed(talker);
    }

    [Fact]
    public void AFloodIsCutToItsBurstAndDelaysNobody()
    {
        using var server = new LocalServer(
            settings => settings with { Burst = 3, FrameInterval = TimeSpan.FromHours(1) });
        using Peer other = server.Join(), flooder = server.Join([.. Enumerable.Range(0, 500).Select(i => $"{i}")]);
        // With an hour to wait for the next allowance, only the burst of three gets through. The
        // line that AssertServed receives next would be "3" if a fourth had slipped in.
        Assert.Equal(["[访客] 0", "[访客] 1", "[访客] 2"], [other.Receive(), other.Receive(), other.Receive()]);
        AssertServed(other);
    }

    [Fact]
    public void AFullServerTurnsClientsAwayUntilOneLeaves()
    {
        using var server = new LocalServer(settings => settings with { MaxConnections = 2 });
        using Peer stays = server.Join(), leaves = server.Join(), extra = server.Join();
        extra.WaitForClose();
        // Reading up to the count of 2 also consumes the earlier count of 1, so the next 1 can
        // only mean that a client left.
        stays.WaitForCount(2);
        leaves.Dispose();
        stays.WaitForCount(1);
        using var late = server.Join();
        AssertServed(late);
    }

    /// <summary>
    /// Expects the name that the server gives to nameless clients, so the peer must not have set
    /// one of its own.
    /// </summary>
    private static void AssertServed(Peer peer)
    {
        peer.Send("还在");
        Assert.Equal("[访客] 还在", peer.Receive());
    }
}
