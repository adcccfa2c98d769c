/*
 * Runs the server as a process of its own, to see what only a real process can show: that scores
 * outlast its death and that it ends in good order on a signal. Each test has a fresh temporary
 * folder for the server's data, since xUnit builds a new instance per test, and Dispose deletes it
 * after the server has gone.
 */
using Furrow.Dev.Bench;
using Furrow.Game.Tests.Window;
using Furrow.Server.Tests;

namespace Furrow.Game.Tests.Online;

public sealed class ServerProcessTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("furrow-server-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AScoreThatWasShownSurvivesAKill()
    {
        for (int run = 0; run < 2; run++)
        {
            using var server = new ServerProcess(folder.FullName);
            using var game = new Playtest(server: server.Address);
            // Only the first run posts the score, so the second can get it only from what the
            // killed server left in the folder.
            if (run == 0) SocketClient.Client.写入小游戏排行数据(321);
            SocketClient.Client.获取广告小游戏排行数据();
            game.WaitForNetwork(() => SocketClient.广告小游戏排行数据s.Count > 0);
            // Killed as soon as the score has been shown, so the server has no chance to save it
            // while shutting down.
            server.Process.Kill();
            Assert.Equal([new() { 名字 = "默认用户", 米数 = 321 }], SocketClient.广告小游戏排行数据s);
        }
    }

    [Fact]
    public async Task ItServesItsVersionOnLoopbackAndStopsCleanlyOnASignal()
    {
        using var server = new ServerProcess(folder.FullName, "--latest-version", "7");
        using var peer = Peer.Connect(server.Address, "获取版本号:");
        Assert.Equal(("127.0.0.1", "当前版本号:7"), ($"{server.Address.Address}", peer.Receive()));
        // The rest relies on a Unix signal, so on Windows the test ends with the version and the
        // address checked.
        if (OperatingSystem.IsWindows()) return;

        Signals.Send(server.Process, Signals.Terminate);
        await server.Process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(0, server.Process.ExitCode);
        Assert.EndsWith("Stopped\n", await server.Log);
    }
}
