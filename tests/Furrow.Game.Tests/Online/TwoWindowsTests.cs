using Furrow.Game.Tests.Window;
using Furrow.Server.Tests;
using SkiaSharp;

namespace Furrow.Game.Tests.Online;

public sealed class TwoWindowsTests
{
    private static readonly SKRect CountLabel = SKRect.Create(345, 1052, 160, 22);
    private static readonly SKRect History = SKRect.Create(355, 760, 550, 186);

    [WindowFact]
    public void TwoPlayersShareAChineseLineAndShowTheSameCount()
    {
        using var server = new LocalServer();
        RealWindow Start() => new((_, start) =>
        {
            start.ArgumentList.Add("--server");
            start.ArgumentList.Add($"{server.Address}");
        });
        using RealWindow speaker = Start(), listener = Start();
        // Pixels do not say what they spell, so a third connection overhears the line and the count.
        using var witness = server.Join();
        witness.WaitForCount(3);

        Toggle(speaker, open: true);
        speaker.Type("你好，田里见");
        Toggle(speaker, open: false);
        Assert.Equal("[默认用户] 你好，田里见", witness.Receive());
        OpenOnALine(speaker);
        OpenOnALine(listener);
        // A window may draw letters from a size that it has at hand for a frame or two before their own is ready.
        speaker.Game.WaitUntil("both windows show the same line", () =>
            Light(speaker, History).SequenceEqual(Light(listener, History)));

        bool[] three = Light(speaker, CountLabel);
        witness.Dispose();
        speaker.Game.WaitUntil("both windows count one fewer", () =>
            Light(speaker, CountLabel) is var two && !two.SequenceEqual(three)
            && two.SequenceEqual(Light(listener, CountLabel)));
    }

    /// <summary>The history is filled only as the panel opens, so this opens it until there is writing on it.</summary>
    private static void OpenOnALine(RealWindow window)
    {
        bool opened = false;
        window.Game.WaitUntil("a line shows", () =>
        {
            if (opened) Toggle(window, open: false);
            Toggle(window, open: opened = true);
            return Light(window, History).Contains(false);
        });
    }

    private static void Toggle(RealWindow window, bool open)
    {
        window.Press("Return");
        window.Game.WaitUntil("the panel opens or closes", () =>
            Light(window, History).Average(light => light ? 1 : 0) > 0.95 == open);
    }

    /// <summary>Which pixels of an area are as light as the panel's paper and the count's letters.</summary>
    private static bool[] Light(RealWindow window, SKRect area)
    {
        using var shot = window.Screenshot();
        using var part = new SKBitmap();
        float scale = shot.Width / 1920f;
        shot.ExtractSubset(part, SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(area)));
        return [.. part.Pixels.Select(pixel => pixel is { Red: > 240, Green: > 228, Blue: > 200 })];
    }
}
