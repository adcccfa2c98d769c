using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Furrow.Server;

/// <summary>One client. It has its own loops and queue, so however it behaves it holds up nobody else.</summary>
internal sealed class Connection(Socket socket, ServerSettings settings)
{
    private const int QueueLength = 1024;
    private const int BufferBytes = 32 * 1024;

    // A full queue loses its oldest frame: dropping the client would let a burst throw out good readers.
    private readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(
        new BoundedChannelOptions(QueueLength) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });

    public EndPoint? Address { get; } = socket.RemoteEndPoint;

    public string Name { get; set; } = PlayerText.Nameless;

    /// <summary>Never waits. The frame may be shared with other connections.</summary>
    public void Send(byte[] frame) => outbox.Writer.TryWrite(frame);

    /// <summary>Hands over each frame's body in turn until the connection ends, and then says why it ended.</summary>
    public async Task<string> Run(Func<byte[], Task> handle, CancellationToken stop)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stop);
        try
        {
            using var stream = new NetworkStream(socket, ownsSocket: true);
            (socket.NoDelay, socket.SendBufferSize) = (true, BufferBytes);
            // The game sends no heartbeat, so only TCP can tell a quiet player from one whose machine has gone.
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);

            Task[] loops = [Write(stream, ending.Token), Read(stream, handle, ending.Token)];
            var first = await Task.WhenAny(loops);
            await ending.CancelAsync();
            await Task.WhenAll(loops).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await first;
            return "closed";
        }
        catch (OperationCanceledException)
        {
            return stop.IsCancellationRequested ? "the server is stopping" : "stalled";
        }
        catch (Exception error)
        {
            return error is IOException or SocketException or InvalidDataException ? error.Message : error.ToString();
        }
    }

    private async Task Read(Stream stream, Func<byte[], Task> handle, CancellationToken ending)
    {
        var throttle = new Throttle(settings.Burst, settings.FrameInterval);
        byte[] header = new byte[Protocol.HeaderLength];
        // A client may take as long as it likes to begin a frame, but not to finish one.
        while (await stream.ReadAsync(header, ending) is var begun and > 0)
        {
            using var deadline = Deadline(ending);
            await stream.ReadExactlyAsync(header.AsMemory(begun), deadline.Token);
            byte[] body = new byte[Protocol.BodyLength(header)];
            await stream.ReadExactlyAsync(body, deadline.Token);
            await throttle.WaitForTurn(ending);
            await handle(body);
        }
    }

    private async Task Write(Stream stream, CancellationToken ending)
    {
        await foreach (byte[] frame in outbox.Reader.ReadAllAsync(ending))
        {
            using var deadline = Deadline(ending);
            await stream.WriteAsync(frame, deadline.Token);
        }
    }

    private CancellationTokenSource Deadline(CancellationToken ending)
    {
        var deadline = CancellationTokenSource.CreateLinkedTokenSource(ending);
        deadline.CancelAfter(settings.StallLimit);
        return deadline;
    }
}
