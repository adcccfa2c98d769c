using System.Net;
using System.Net.Sockets;

namespace Furrow.Server;

/// <summary>Listens from the moment it is made, and serves while <see cref="Run"/> runs.</summary>
public sealed class GameServer : IDisposable
{
    private static readonly TimeSpan PauseAfterFailedAccept = TimeSpan.FromMilliseconds(100);

    private readonly ServerSettings settings;
    private readonly Action<string> log;
    private readonly TcpListener listener;
    private readonly Leaderboard leaderboard;
    private readonly Requests requests;
    private readonly Room room = new();

    /// <param name="log">Is called from any thread.</param>
    public GameServer(ServerSettings settings, Action<string> log)
    {
        (this.settings, this.log) = (settings, log);
        listener = new TcpListener(settings.Address);
        listener.Start();
        leaderboard = new Leaderboard(settings.DataFolder);
        requests = new Requests(room, leaderboard, settings.LatestVersion, log);
    }

    public IPEndPoint Address => (IPEndPoint)listener.LocalEndpoint;

    /// <summary>Ends when told to stop, once every connection is closed.</summary>
    public async Task Run(CancellationToken stop)
    {
        log($"Listening on {Address}");
        List<Task> running = [room.AnnounceCounts(stop)];
        while (!stop.IsCancellationRequested)
        {
            running.RemoveAll(task => task.IsCompleted);
            if (await Accept(stop) is { } socket) running.Add(Serve(socket, stop));
        }
        await Task.WhenAll(running).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        log("Stopped");
    }

    public void Dispose()
    {
        listener.Dispose();
        leaderboard.Dispose();
    }

    private async Task<Socket?> Accept(CancellationToken stop)
    {
        try
        {
            var socket = await listener.AcceptSocketAsync(stop);
            if (room.Count < settings.MaxConnections) return socket;
            log($"{socket.RemoteEndPoint} refused: the server is full");
            socket.Dispose();
        }
        catch (SocketException error)
        {
            // Most likely the process is out of file handles, and trying again at once would only spin.
            log($"Cannot accept: {error.Message}");
            await Task.Delay(PauseAfterFailedAccept, CancellationToken.None);
        }
        catch (OperationCanceledException)
        {
        }
        return null;
    }

    private async Task Serve(Socket socket, CancellationToken stop)
    {
        var connection = new Connection(socket, settings);
        room.Join(connection);
        log($"{connection.Address} joined");
        // Off the accepting loop, which would otherwise serve whatever this client has already sent.
        string reason = await Task.Run(() => connection.Run(body => requests.Handle(connection, body), stop));
        room.Leave(connection);
        log($"{connection.Address} left: {reason}");
    }
}
