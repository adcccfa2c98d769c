using System.Collections.Concurrent;

namespace Furrow.Game.Online;

/// <summary>Shows how many players are online, and opens into the last lines and a field for the next.</summary>
public sealed class 聊天框 : Component
{
    private const int 保留行数 = 8;
    private const string 未发出提示 = "刚才那句没发出去：连不上服务器，过一会儿再试吧";

    private static readonly TimeSpan 发送间隔 = TimeSpan.FromSeconds(2);
    private static readonly Queue<string> 消息 = new();
    private static volatile int 人数;

    // Lines that the client could not send, for the main thread to hand back to the player.
    private readonly ConcurrentQueue<(string 文本, DateTime 发送时间, DateTime 先前)> 退回 = new();

    private int? 已显示人数;
    private DateTime 上次发送聊天时间;

    /// <summary>The player is typing, so keys are not meant for the battle.</summary>
    public static bool 聊天框显示 { get; private set; }

    public static int 当前在线人数
    {
        get => 人数;
        internal set => 人数 = value;
    }

    /// <summary>The last lines, oldest first.</summary>
    public static string 历史
    {
        get
        {
            lock (消息) return string.Concat(消息);
        }
    }

    public TextField 输入框 { get; set; } = null!;

    public Label 显示框 { get; set; } = null!;

    public Label 在线人数 { get; set; } = null!;

    public Image 背景 { get; set; } = null!;

    public Button 发送按钮 { get; set; } = null!;

    private bool 在别处打字 => TextField.Focused is { } 焦点 && 焦点 != 输入框;

    public static void 创建() => Stage.Spawn(Assets.Template("预制体/场景/聊天框"));

    /// <summary>May be called from any thread.</summary>
    public static void 写入消息(string msg)
    {
        lock (消息)
        {
            if (消息.Count >= 保留行数) 消息.Dequeue();
            消息.Enqueue(msg + "\r\n");
        }
    }

    public void 聊天框激活()
    {
        if (聊天框显示) 关闭聊天框();
        else 显示聊天框();
    }

    internal static void 重置()
    {
        lock (消息) 消息.Clear();
        (聊天框显示, 当前在线人数) = (false, 0);
    }

    protected override void OnStart()
    {
        SocketClient.Client.发送用户名();
        发送按钮.Clicked += 聊天框激活;
        显示人数();
        // Left open in the last scene, the box still holds the keys, and the player must be able to see why.
        if (聊天框显示) 显示聊天框();
    }

    protected override void OnFrame()
    {
        显示人数();
        收回未发出的行();
        if (Input.WentDown(Key.Enter) && !在别处打字) 聊天框激活();
    }

    private void 显示人数()
    {
        if (已显示人数 == 当前在线人数) return;
        已显示人数 = 当前在线人数;
        在线人数.Text = $"当前在线人数:{已显示人数}";
    }

    private void 显示聊天框()
    {
        显示框.Text = 历史;
        展开(true);
        输入框.Focus();
    }

    private void 关闭聊天框()
    {
        发送(输入框.Text);
        输入框.Text = "";
        输入框.Blur();
        展开(false);
        // A line that is known at once not to have gone is back in the panel before anything is drawn.
        收回未发出的行();
    }

    private void 展开(bool 开)
    {
        背景.Object.Active = 聊天框显示 = 开;
        发送按钮.Object.Child("文字").Need<Label>().Text = 开 ? "发送" : "聊天";
    }

    private void 发送(string 文本)
    {
        if (文本.Length == 0 || 协议.是请求(文本)) return;
        if (Clock.Now - 上次发送聊天时间 < 发送间隔)
        {
            写入消息("发送消息太频繁了，歇一会儿吧~~~~");
            return;
        }
        var (先前, 此刻) = (上次发送聊天时间, Clock.Now);
        上次发送聊天时间 = 此刻;
        SocketClient.Client.SendData(文本, () =>
        {
            写入消息(未发出提示);
            退回.Enqueue((文本, 此刻, 先前));
        });
    }

    /// <summary>
    /// A line that did not go is not treated as sent: it does not start the wait for the next, and it is back in the
    /// open panel under the notice, ready to be sent again.
    /// </summary>
    private void 收回未发出的行()
    {
        // Someone typing a profile's name keeps the keys; the line waits until they are done.
        if (退回.IsEmpty || 在别处打字) return;
        while (退回.TryDequeue(out var 行))
        {
            if (上次发送聊天时间 == 行.发送时间) 上次发送聊天时间 = 行.先前;
            if (输入框.Text.Length == 0) 输入框.Text = 行.文本;
        }
        显示聊天框();
    }
}
