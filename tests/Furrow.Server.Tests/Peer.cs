/*
 * Speaks the wire protocol for the server tests: a four-byte length that includes itself, then
 * UTF-8 text. Connect opens a socket and sends the first texts; Receive and WaitForCount both draw
 * on Texts, which checks each incoming frame. What either of them skips is gone, so a test must
 * read in the order in which it expects things.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Furrow.Server.Tests;

/// <summary>One end of a connection, worked by hand. It shares no code with the client or the server.</summary>
public sealed class Peer(Socket socket) : IDisposable
{
    private const string Count = "更新在线人数:";

    /// <summary>
    /// After 20 seconds without data a read throws, so a missing reply fails the test instead of
    /// hanging it.
    /// </summary>
    private readonly NetworkStream stream = new(socket, ownsSocket: true) { ReadTimeout = 20_000 };

    public static Peer Connect(IPEndPoint server, params string[] texts)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect(server);
        var peer = new Peer(socket);
        peer.Send(texts);
        return peer;
    }

    public static byte[] Length(int length) => BitConverter.GetBytes(length);

    /// <summary>
    /// A text of two three-byte characters gives the length 6 + 4 = 10.
    /// </summary>
    public static byte[] Frame(string text) =>
        [.. Length(Encoding.UTF8.GetByteCount(text) + 4), .. Encoding.UTF8.GetBytes(text)];

    public void Write(byte[] bytes) => stream.Write(bytes);

    public void Send(params IEnumerable<string> texts) => Write([.. texts.SelectMany(Frame)]);

    public byte[] Read(int count)
    {
        byte[] bytes = new byte[count];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The next text that is not an online count.</summary>
    public string Receive() => Texts().First(text => !text.StartsWith(Count, StringComparison.Ordinal));

    public void WaitForCount(int count) => _ = Texts().First(text => text == Count + count);

    /// <summary>
    /// Discards what is still unread until the stream ends. A reset counts as closing too, since
    /// TCP may send one when a socket is closed with unread input; a timeout still fails the test.
    /// </summary>
    public void WaitForClose()
    {
        try
        {
            stream.CopyTo(Stream.Null);
        }
        catch (IOException error)
            when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
        }
    }

    public void Dispose() => stream.Dispose();

    /// <summary>
    /// Reads a frame only when asked for one, so First takes nothing beyond its match and the next
    /// call carries on from there.
    /// </summary>
    private IEnumerable<string> Texts()
    {
        while (true)
        {
            int length = BitConverter.ToInt32(Read(4));
            Assert.InRange(length, 5, 10240);
            yield return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(Read(length - 4));
        }
    }
}
