using System.Diagnostics;
using Furrow.Desktop.Windowing;
using Furrow.Dev.Autoplay;

namespace Furrow.Dev.Bench;

/// <summary>
/// A player's session in the real window, at the game's own pace: from the start scene through a level to its trophy and
/// back, and then a minute of the runner. It notes when each picture was shown, and what the game was doing then.
/// </summary>
internal sealed class Session
{
    /// <summary>The parts of the session that are measured, each with the change of scene that leads into it.</summary>
    public static readonly string[] Parts = ["battle", "runner"];

    private const int Level = 13;
    private const int Plants = 40;
    private const int Speed = 2;
    private static readonly TimeSpan RunnerTime = TimeSpan.FromMinutes(1);

    /// <summary>A chat line of characters that nothing in the game has drawn before.</summary>
    private const string NewLetters = "蜻蜓翡翠麒麟鹦鹉螺蝌蚪骆驼孔鲸琵琶";

    private readonly List<Frame> frames = [];
    private readonly HashSet<樱桃炸弹> bombs = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastShown;
    private string part = "";
    private string scene = "";

    /// <summary>The time since the picture before, the part of the session, and what the game was doing.</summary>
    public readonly record struct Frame(double Seconds, string Part, string Doing, double GameSeconds);

    public IReadOnlyList<Frame> Frames => frames;

    /// <summary>What the session did, for the bench to print.</summary>
    public string Account { get; private set; } = "";

    public double PeakMegabytes { get; private set; }

    public static Session Play()
    {
        var session = new Session();
        var folder = Directory.CreateTempSubdirectory("furrow-session-");
        try
        {
            session.Play(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        return session;
    }

    private void Play(string folder)
    {
        using var server = new ServerProcess(Directory.CreateDirectory(Path.Combine(folder, "server")).FullName);
        using var window = new GameWindow((1920, 1080));
        using var host = new DesktopHost(window);
        Assets.PictureLoaded += window.Painter.Prepare;
        host.Shown += Note;
        using var game = new Playtest(seed: 1, Path.Combine(folder, "game"), server.Address, host);
        // The script's own first work, such as reading its plan, is no frame of the game's.
        var plan = Plans.For("", "bench");
        game.Wait(2);

        part = Parts[0];
        game.Click<冒险模式按钮>();
        game.Click(Stage.All<冒险模式关卡基类>().Single(level => level.冒险关卡Id == Level));
        var gardener = new Gardener(game, plan, idle: false);
        gardener.Begin();
        game.SetSpeed(Speed);
        while (游戏管理器.植物对象.Count < Plants && !游戏管理器._游戏管理器.最后一波) Act(gardener);
        int planted = 游戏管理器.植物对象.Count;
        game.WaitUntil(() => 游戏管理器._游戏管理器.最后一波, limit: 300);
        game.Wait(10);
        Chat(game);
        while (gardener.Outcome is null) Act(gardener);
        game.WaitUntil(() => Stage.SceneName == 场景管理器.开始场景, limit: 10);
        Account = $"{planted} plants before the last wave, {bombs.Count} cherry bombs, {游戏管理器.击杀数量} zombies killed";
        game.Wait(1);

        part = Parts[1];
        var runner = new Runner(game, idle: false);
        var start = clock.Elapsed;
        game.Click("小游戏按钮");
        game.Click("小游戏选关界面/广告小游戏1");
        runner.Begin();
        while (clock.Elapsed - start < RunnerTime) runner.Act();
        Account += $"; the runner ran {game.One<广告小游戏1管理器>().行进米数} m";
        PeakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        Assets.PictureLoaded -= window.Painter.Prepare;
    }

    private void Act(Gardener gardener)
    {
        gardener.Act();
        if (gardener.Outcome == "lost") throw new InvalidOperationException("The bench's battle was lost.");
    }

    /// <summary>Opens the chat, types the line and sends it, and opens the chat again once it has come back.</summary>
    private static void Chat(Playtest game)
    {
        game.Tap(Key.Enter);
        game.Type(NewLetters);
        game.Wait(0.5);
        game.Tap(Key.Enter);
        game.WaitUntil(() => 聊天框.历史.Contains(NewLetters), limit: 10);
        game.Tap(Key.Enter);
        game.Wait(1);
        game.Tap(Key.Enter);
    }

    private void Note()
    {
        double now = clock.Elapsed.TotalSeconds;
        string doing = Doing();
        if (part != "") frames.Add(new(now - lastShown, part, doing, Clock.Seconds));
        lastShown = now;
    }

    private string Doing()
    {
        if (Stage.SceneName != scene)
        {
            scene = Stage.SceneName;
            return $"opening {scene}";
        }
        if (聊天框.聊天框显示) return "chatting";
        if (scene == 场景管理器.开始场景) return "start scene";
        if (Stage.First<广告小游戏1管理器>() is not null) return "running";
        bool blasting = false;
        foreach (var bomb in Stage.All<樱桃炸弹>())
        {
            bombs.Add(bomb);
            blasting = true;
        }
        return 游戏管理器.游戏状态 switch
        {
            游戏状态.等待开始 => 游戏管理器.可以选卡 ? "choosing" : "pan",
            游戏状态.开始动画中 => "ready",
            游戏状态.进行中 when blasting => "blast",
            游戏状态.进行中 => 游戏管理器._游戏管理器.最后一波 ? "huge wave" : "battle",
            _ => "trophy",
        };
    }
}
