using System.Diagnostics;
using System.Numerics;
using System.Text.RegularExpressions;
using Furrow.Desktop.Drawing;
using SkiaSharp;

namespace Furrow.Game.Tests.Window;

/// <summary>
/// The built game in a real window, with a real pointer and keyboard. Points are in the 1920×1080 view, with y down,
/// whatever the window's size.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private readonly VirtualDisplay display = new();
    private string id = "";

    /// <summary>Starts the game and waits for its first drawn frame.</summary>
    public RealWindow(Action<GameProcess, ProcessStartInfo>? adjust = null)
    {
        Game = new(display.Name, adjust);
        try
        {
            // The window may be made twice before it has its renderer, so look for it only after that.
            Game.WaitUntil("the window opens", () => Game.Log.Contains("drawn by"));
            Game.WaitUntil("the window shows", () =>
                (id = display.Xdotool("search", "--onlyvisible", "--class", "furrow")) != "");
            display.Xdotool("windowfocus", id);
            WaitForPicture("a frame is drawn", shot => shot.Pixels.Distinct().Skip(500).Any());
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameProcess Game { get; }

    public string Title => display.Xdotool("getwindowname", id);

    private SKRectI Frame
    {
        get
        {
            var geometry = display.Xdotool("getwindowgeometry", "--shell", id);
            int Read(string name) => int.Parse(Regex.Match(geometry, $@"(?m)^{name}=(-?\d+)").Groups[1].Value);
            return SKRectI.Create(Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
        }
    }

    public void MoveTo(float x, float y)
    {
        var frame = Frame;
        var point = Vector2.Transform(new(x, y), new Letterbox(frame.Width, frame.Height).ToWindow);
        display.Xdotool("mousemove", frame.Left + (int)point.X, frame.Top + (int)point.Y);
    }

    /// <param name="button">1 is the left button, 3 the right one; 4 and 5 turn the wheel.</param>
    public void Click(float x, float y, int button = 1)
    {
        MoveTo(x, y);
        display.Xdotool("click", button);
    }

    /// <param name="key">As xdotool names it: "Return", "space", "ctrl+a".</param>
    public void Press(string key) => display.Xdotool("key", key);

    public void Type(string text)
    {
        display.GiveKeysTo(text);
        display.Xdotool("type", text);
    }

    public void Resize(int width, int height) =>
        display.Xdotool("windowmove", id, 0, 0, "windowsize", id, width, height);

    public void SetShown(bool shown) => display.Xdotool(shown ? "windowmap" : "windowunmap", "--sync", id);

    /// <summary>The whole window, bars included.</summary>
    public SKBitmap Screenshot() => display.Screenshot(Frame);

    public void WaitForPicture(string what, Func<SKBitmap, bool> shows) => Game.WaitUntil(what, () =>
    {
        using var shot = Screenshot();
        return shows(shot);
    });

    public void Close() => display.AskToClose(long.Parse(id));

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
    }
}
