/*
 * Runs the current client's connection in one background task, StayConnected, which connects, lets
 * Converse send and receive until the link fails, then puts a fresh SocketClient in current and
 * tries again. Sending and receiving run side by side, and when receiving fails the outbox is
 * closed, which ends the sending. Start needs the previous task to have finished, because Stop
 * waits only for the latest one.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Furrow.Game.Frontend;

namespace Furrow.Game.Online;

// Everything but Start and Stop runs on the thread pool.
public sealed partial class SocketClient
{
    private const int AttemptsToReconnect = 2;

    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan PauseAfterAttempt = TimeSpan.FromSeconds(1);

    private static CancellationTokenSource? stopping;
    private static Task running = Task.CompletedTask;

    private static void Start(SocketClient first, IPEndPoint address, int attempts)
    {
        var stop = (stopping ??= new CancellationTokenSource()).Token;
        running = Task.Run(() => StayConnected(first, address, attempts, stop));
    }

    /// <summary>Returns only when nothing more can arrive.</summary>
    private static void Stop()
    {
        stopping?.Cancel();
        // Cancelling first cuts short a connect, a pause or a read, so this wait can end; the
        // source is disposed only after the task has stopped using it.
        running.Wait();
        stopping?.Dispose();
        stopping = null;
    }

    /// <summary>A new connection has one attempt and a lost one two. Then the game is offline until a request.</summary>
    private static async Task StayConnected(
        SocketClient client, IPEndPoint address, int attempts, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            using var socket = await Connect(address, stop);
            // The pause is counted from before the conversation, so a link that held for over a
            // second is retried at once, and one that broke sooner waits out the rest.
            var pause = Task.Delay(PauseAfterAttempt, stop);
            if (socket is not null)
            {
                await client.Converse(socket, stop);
                // Nobody is counted without a connection; the next one brings the count anew.
                聊天框.当前在线人数 = 0;
            }
            // After a lost link the count is 2; two failed connects take it to 1 and then 0, and
            // the loop ends. The closed client stays in current, so the next Post cannot write and
            // turns to Retry.
            attempts = socket is null ? attempts - 1 : AttemptsToReconnect;
            client.DropUnsent();
            if (attempts == 0) return;

            // A closed outbox cannot be reopened, so each attempt needs a new client, which queues
            // messages while it connects.
            current = client = new SocketClient();
            await pause.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private static async Task<Socket?> Connect(IPEndPoint address, CancellationToken stop)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
        limit.CancelAfter(ConnectLimit);
        Socket? socket = null;
        try
        {
            socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await socket.ConnectAsync(address, limit.Token);
            // The caller now owns the socket; on failure it is disposed here.
            return socket;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            socket?.Dispose();
            string reason = error is SocketException ? error.Message : "no answer";
            if (!stop.IsCancellationRequested) Log.Warn($"Exception: cannot connect to {address}: {reason}");
            return null;
        }
    }

    private static async Task ReceiveData(Stream stream)
    {
        await foreach (string message in 协议.读帧(stream)) Dispatch(message);
    }

    /// <summary>
    /// An empty leaderboard reply or a count that is no number throws out of ReceiveData and ends
    /// the connection, while a bad version is only logged.
    /// </summary>
    private static void Dispatch(string message)
    {
        if (协议.正文(message, 协议.版本回复) is { } version)
            主界面管理器.Enqueue(() => CheckVersion(version));
        else if (协议.正文(message, 协议.排行回复) is { } rows)
            leaderboard = rows.Length > 0 ? DataJson.ReadList<广告小游戏排行数据>(rows) : throw new JsonException();
        else if (协议.正文(message, 协议.人数回复) is { } count)
            聊天框.当前在线人数 = int.Parse(count);
        else
            聊天框.写入消息(message);
    }

    private static void CheckVersion(string text)
    {
        if (int.TryParse(text, out int latest)) 主界面管理器.版本号检查(latest);
        else Log.Warn($"The server's version is no number: {text}");
    }

    /// <summary>Sends and receives until either fails, and closes the socket.</summary>
    private async Task Converse(Socket socket, CancellationToken stop)
    {
        // The read takes no token, so disposing the socket is what breaks it off on a stop.
        using var closeOnStop = stop.Register(socket.Dispose);
        var sending = Task.CompletedTask;
        try
        {
            using var stream = new NetworkStream(socket, ownsSocket: true);
            sending = Send(stream);
            await ReceiveData(stream);
        }
        catch (Exception error)
        {
            if (!stop.IsCancellationRequested) Log.Warn($"Disconnected from server. {error}");
        }
        // Without this, Send would wait for further messages and the next line would never return.
        outbox.Writer.TryComplete();
        await sending;
    }

    private async Task Send(Stream stream)
    {
        // A failed write does not end the loop: whatever is still queued fails in turn, and each
        // sender is told.
        await foreach (var message in outbox.Reader.ReadAllAsync())
        {
            try
            {
                await stream.WriteAsync(协议.封帧(message.Text));
                Log.Debug($"Sent: {message.Text}");
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
                Log.Warn($"Exception: {error.Message}");
                message.Lost?.Invoke();
            }
        }
    }

    private void DropUnsent()
    {
        // After a failed connect no Send has run, so the queue may be full of messages. Closing it
        // before emptying it lets none slip in behind.
        outbox.Writer.TryComplete();
        while (outbox.Reader.TryRead(out var message)) Lose(message);
    }
}
