/*
 * Runs a GameServer on a background task for one test and gives out Peers connected to it. The
 * constructor starts it, Join connects, and Dispose must come last because it stops the server and
 * deletes its folder.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Furrow.Server.Tests;

/// <summary>The real server within the test's process, on a free port and an empty folder.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("furrow-server-");
    private readonly CancellationTokenSource stop = new();
    private readonly GameServer server;
    private readonly Task running;

    public LocalServer(Func<ServerSettings, ServerSettings>? adjust = null)
    {
        // Port 0 lets the system pick a free port, which Address then reports.
        var settings = new ServerSettings(new IPEndPoint(IPAddress.Loopback, 0), folder.FullName);
        server = new GameServer(adjust?.Invoke(settings) ?? settings, Log.Enqueue);
        running = Task.Run(() => server.Run(stop.Token));
    }

    public IPEndPoint Address => server.Address;

    /// <summary>
    /// Filled from the server's threads while a test reads it, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<string> Log { get; } = [];

    public static LocalServer Unthrottled() => new(settings => settings with { FrameInterval = TimeSpan.Zero });

    public Peer Join(params string[] texts) => Peer.Connect(Address, texts);

    public void Dispose()
    {
        stop.Cancel();
        // Wait also rethrows whatever made Run fail. The folder is deleted only after the server
        // has stopped and been disposed.
        Assert.True(running.Wait(TimeSpan.FromSeconds(20)), "The server did not stop.");
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
