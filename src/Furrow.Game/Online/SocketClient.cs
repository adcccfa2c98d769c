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

    private static volatile SocketClient? current;
    private static volatile IReadOnlyList<广告小游戏排行数据> leaderboard = [];
    private static IPEndPoint? server;

    private readonly Channel<string> outbox = System.Threading.Channels.Channel.CreateBounded<string>(QueueLength);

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

    public void SendData(string message)
    {
        if (server is not null && !outbox.Writer.TryWrite(message)) LogLost(message);
    }

    /// <summary>Names the server that the first use will connect to. With none, messages vanish silently.</summary>
    internal static void 使用服务器(IPEndPoint? 服务器) => server = 服务器;

    internal static void 重置()
    {
        Stop();
        (server, current, leaderboard) = (null, null, []);
    }

    private static SocketClient Init()
    {
        var first = current = new SocketClient();
        if (server is not null) Start(first, server);
        return first;
    }

    private static void LogLost(string message) => Log.Warn($"Exception: the server is out of reach. Lost: {message}");
}
