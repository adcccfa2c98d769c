using System.Net;
using System.Runtime.CompilerServices;
using Furrow.Desktop.Drawing;
using Furrow.Desktop.Windowing;
using Furrow.Engine.Hosting;

namespace Furrow.Dev;

/// <summary>
/// The real game on a fresh profile, worked by pointer and keys: without a window as fast as the processor allows, or
/// in one at the pace of the shipped game. An error in the game's log fails whatever step was being taken.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly List<(LogLevel Level, string Text)> log = [];
    private readonly bool ownsFolder;
    private readonly DesktopHost? window;
    private readonly HeadlessHost headless = new();
    private string? unreportedError;

    /// <param name="window">With a window the game also reads ahead in the background, as the shipped one does.</param>
    public Playtest(int seed = 1, string? dataFolder = null, IPEndPoint? server = null, DesktopHost? window = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("furrow-").FullName;
        this.window = window;
        Log.Written += Record;
        游戏入口.启动(window ?? (IHost)headless, new 启动设置([Repository.Content, Repository.Built], DataFolder)
        {
            随机种子 = seed,
            服务器 = server,
            后台预载 = window is not null,
        });
    }

    /// <summary>The host without a window, which remembers what the game asked of it.</summary>
    public HeadlessHost Host => window is null ? headless : throw new InvalidOperationException("The game is in a window.");

    public string DataFolder { get; }

    /// <summary>Errors are only collected, for those who count them or expect them.</summary>
    public bool ToleratesErrors { get; set; }

    public List<string> Errors => Logged(LogLevel.Error);

    public List<string> Warnings => Logged(LogLevel.Warning);

    /// <summary>Called after every frame, for a watcher that must not miss one.</summary>
    public event Action? Framed;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            if (window is null)
            {
                headless.WallClock.Advance(FrameTime);
                Stage.Frame();
            }
            else
            {
                window.Frame();
            }
            Framed?.Invoke();
            if (Interlocked.Exchange(ref unreportedError, null) is { } error && !ToleratesErrors)
                throw new InvalidOperationException($"The game logged an error: {error}");
        }
    }

    /// <summary>Lets game time pass, or as much real time while the game is paused.</summary>
    public void Wait(double seconds) => PlayUntil(() => false, seconds);

    /// <summary>
    /// Plays until the condition holds, and returns the seconds that took. Fails if it takes too long.
    /// </summary>
    public double WaitUntil(
        Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        PlayUntil(condition, limit) ?? throw new TimeoutException($"After {limit} s, still not {what}");

    public void PointAt(Vector2 worldPoint) => Do(new InputEvent.Move(View.ToView(worldPoint)));

    public void Press(PointerButton button = PointerButton.Primary) => Do(new InputEvent.Click(button, Down: true));

    public void Release(PointerButton button = PointerButton.Primary) => Do(new InputEvent.Click(button, Down: false));

    public void Click(Vector2 worldPoint, PointerButton button = PointerButton.Primary)
    {
        PointAt(worldPoint);
        Press(button);
        Release(button);
    }

    /// <summary>Clicks where the object is; whatever lies over it takes the click, as for a player.</summary>
    public void Click(SceneObject thing) =>
        Click(thing.IsLive ? thing.Position : throw new InvalidOperationException($"{thing.Path} is not on show."));

    public void Click(Component component) => Click(component.Object);

    public void Click(string path) => Click(Stage.Root.Child(path));

    public void Click<T>() where T : Component => Click(One<T>());

    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Press();
        PointAt(to);
        Release();
    }

    public void Hold(Key key, bool down = true) => Do(new InputEvent.Stroke(key, down));

    public void Tap(Key key)
    {
        Hold(key);
        Hold(key, down: false);
    }

    /// <summary>Types through the IME: some spelling first, and then the finished text.</summary>
    public void Type(string text)
    {
        Do(new InputEvent.Composition("pin yin"));
        Do(new InputEvent.Text(text));
    }

    public void Do(InputEvent input)
    {
        Input.Post(input);
        Frames();
    }

    public T One<T>() where T : Component =>
        Stage.First<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is on show.");

    public string TextOf(string path) =>
        Stage.Root.Child(path).Tree().SelectMany(thing => thing.Components).OfType<Label>().First().Text;

    public void Screenshot(string file, int width = 1920) => SkiaPainter.SavePng(file, Stage.Draw, width);

    public void Dispose()
    {
        Stage.Boot(window ?? (IHost)headless, seed: 0);
        进程状态.重置();
        Log.Written -= Record;
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }

    private double? PlayUntil(Func<bool> condition, double limit)
    {
        double passed = 0;
        while (!condition())
        {
            if (passed >= limit - 1e-4) return null;
            Frames();
            passed += Clock.FrameSeconds > 0 ? Clock.FrameSeconds : Clock.RealFrameSeconds;
        }
        return passed;
    }

    private void Record(LogLevel level, string text)
    {
        if (level < LogLevel.Warning) return;
        lock (log) log.Add((level, text));
        if (level == LogLevel.Error) Interlocked.CompareExchange(ref unreportedError, text, null);
    }

    private List<string> Logged(LogLevel level)
    {
        lock (log) return [.. log.Where(line => line.Level == level).Select(line => line.Text)];
    }
}
