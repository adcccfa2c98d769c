using System.Net;
using System.Threading.Channels;

namespace Furrow.Game.Online;

/// <summary>
/// One connection to the game server. The game plays without it, so no call here fails or waits: a message is put in
/// a queue, and whatever goes wrong afterwards is only logged.
/// </summary>
public sealed partial class SocketClient
{
    private const int QueueLength = 64;

    /// <summary>A server that is down is asked again only this often, however many requests find it so.</summary>
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private static volatile SocketClient? current;
    private static volatile IReadOnlyList<广告小游戏排行数据> leaderboard = [];
    private static IPEndPoint? server;
    private static DateTime lastRetry = DateTime.MinValue;

    private readonly Channel<Outgoing> outbox = System.Threading.Channels.Channel.CreateBounded<Outgoing>(QueueLength);

    private SocketClient() { }

    /// <summary>The current client. The first use starts to connect, and every reconnection replaces it.</summary>
    public static SocketClient Client => current ?? Init();

    /// <summary>The last leaderboard received. It is replaced whole, so a reader may keep the one it took.</summary>
    public static IReadOnlyList<广告小游戏排行数据> 广告小游戏排行数据s => leaderboard;

    /// <summary>The name announced on this connection; empty until then.</summary>
    public string UserName { get; private set; } = "";

    public void 获取版本号() => SendData(协议.版本请求 + 用户配置.玩家名字);

    public void 写入小游戏排行数据(int 米数) => SendData($"{协议.成绩请求}{用户配置.玩家名字};{米数}");

    public void 获取广告小游戏排行数据() => SendData(协议.排行请求);

    public void 发送用户名()
    {
        if (UserName.Length > 0) return;
        UserName = 用户配置.玩家名字;
        SendData(协议.名字请求 + UserName);
    }

    public void SendData(string message) => Post(new Outgoing(message, null));

    /// <summary>As <see cref="SendData(string)"/>, and tells, on any thread, when the message is known lost.</summary>
    public void SendData(string message, Action lost) => Post(new Outgoing(message, lost));

    /// <summary>
    /// Announces the current profile's name again on a connection that announced another, so that the player's
    /// lines go under the name that their scores go under.
    /// </summary>
    internal static void 名字已改()
    {
        if (current is not { UserName.Length: > 0 } client || client.UserName == 用户配置.玩家名字) return;
        client.UserName = "";
        client.发送用户名();
    }

    /// <summary>Names the server that the first use will connect to. With none, messages vanish silently.</summary>
    internal static void 使用服务器(IPEndPoint? 服务器) => server = 服务器;

    internal static void 重置()
    {
        Stop();
        (server, current, leaderboard, lastRetry) = (null, null, [], DateTime.MinValue);
    }

    private static SocketClient Init()
    {
        var first = current = new SocketClient();
        if (server is not null) Start(first, server, attempts: 1);
        return first;
    }

    /// <summary>
    /// Once the reconnections have given up, a request tries once more, in the background, so that a server back
    /// from a restart is found by the next line or score. Main thread only, as every request is.
    /// </summary>
    private static SocketClient? Retry(IPEndPoint address)
    {
        if (!running.IsCompleted || Clock.Now - lastRetry < RetryInterval) return null;
        lastRetry = Clock.Now;
        var next = current = new SocketClient();
        // The scene's chat box, which announces the name, has started already and will not do it again.
        next.发送用户名();
        Start(next, address, attempts: 1);
        return next;
    }

    private static void Lose(Outgoing message)
    {
        Log.Warn($"Exception: the server is out of reach. Lost: {message.Text}");
        message.Lost?.Invoke();
    }

    private void Post(Outgoing message)
    {
        if (server is not { } address || outbox.Writer.TryWrite(message)) return;
        if (Retry(address) is { } next) next.Post(message);
        else Lose(message);
    }

    private sealed record Outgoing(string Text, Action? Lost);
}
