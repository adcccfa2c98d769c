using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Furrow.Game.Tests.Window;

public class WindowTests
{
    private const string Save = """{"kept":"as it was"}""";

    [WindowFact]
    public void TheStartSceneIsDrawnSurvivesRoughHandlingAndClosesCleanly()
    {
        using var window = new RealWindow();
        Assert.Equal("守垄记", window.Title);

        window.SetShown(false);
        window.Game.Signal(Signals.Stop);
        Thread.Sleep(500);
        window.Game.Signal(Signals.Continue);
        window.SetShown(true);
        window.Resize(800, 800);
        window.WaitForPicture("the view is letterboxed", shot =>
            shot.Width == 800 && IsBar(shot, 174) && !IsBar(shot, 175) && !IsBar(shot, 624) && IsBar(shot, 625));

        window.Close();
        Assert.Equal(0, window.Game.WaitForExit().Code);
        window.Game.AssertNoErrors();
        Assert.Contains("所有用户配置", Regex.Unescape(File.ReadAllText(window.Game.SaveFile)));
    }

    [WindowFact]
    public void WithoutASoundDeviceTheGamePlaysAndItEndsCleanlyWhenTerminated()
    {
        using var window = new RealWindow((_, start) => start.Environment["SDL_AUDIO_DRIVER"] = "none");
        window.Game.Signal(Signals.Terminate);

        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.Contains("No sound device", window.Game.Log);
        window.Game.AssertNoErrors();
    }

    [WindowFact]
    public void ABadStartGivesOneMessageAndLeavesTheSaveAlone()
    {
        using var display = new VirtualDisplay();
        (string Message, Action<GameProcess, ProcessStartInfo> Spoil)[] cases =
        [
            ("No display", (_, start) => start.Environment["DISPLAY"] = null),
            ("No Chinese font", HideFonts),
            ("--fast", (_, start) => start.ArgumentList.Add("--fast")),
            ("IP:PORT", (_, start) => AskForServer(start, "127.0.0.1:70000")),
            ("IP:PORT", (_, start) => AskForServer(start, "12345")),
            ("data.db", DamageDatabase),
        ];
        foreach (var (message, spoil) in cases)
        {
            using var game = new GameProcess(display.Name, (game, start) =>
            {
                File.WriteAllText(game.SaveFile, Save);
                spoil(game, start);
            });
            var (code, complaints) = game.WaitForExit();

            Assert.Contains(message, Assert.Single(complaints.Trim().Split('\n')));
            Assert.Equal(1, code);
            Assert.Equal(Save, File.ReadAllText(game.SaveFile));
        }
    }

    private static bool IsBar(SKBitmap shot, int row) =>
        Enumerable.Range(0, shot.Width).All(column => shot.GetPixel(column, row) == SKColors.Black);

    private static void AskForServer(ProcessStartInfo start, string server)
    {
        start.ArgumentList.Add("--server");
        start.ArgumentList.Add(server);
    }

    private static void HideFonts(GameProcess game, ProcessStartInfo start)
    {
        var settings = Path.Combine(game.DataFolder, "fonts.conf");
        File.WriteAllText(settings, $"<fontconfig><cachedir>{game.DataFolder}</cachedir></fontconfig>");
        start.Environment["FONTCONFIG_FILE"] = settings;
    }

    /// <summary>Starts a copy of the game, so that the real one stays whole.</summary>
    private static void DamageDatabase(GameProcess game, ProcessStartInfo start)
    {
        var copy = Path.Combine(game.DataFolder, "game");
        foreach (var folder in (string[])["", "content"])
        {
            var target = Directory.CreateDirectory(Path.Combine(copy, folder)).FullName;
            var source = new DirectoryInfo(Path.Combine(GameProcess.BuildFolder, folder));
            foreach (var entry in source.GetFileSystemInfos())
            {
                if (entry is FileInfo file)
                    file.CopyTo(Path.Combine(target, file.Name));
                else if (entry.Name != "content")
                    Directory.CreateSymbolicLink(Path.Combine(target, entry.Name), entry.FullName);
            }
        }
        File.WriteAllText(Path.Combine(copy, "content", "data.db"), "not a database");
        start.ArgumentList[0] = Path.Combine(copy, "Furrow.Desktop.dll");
    }
}
