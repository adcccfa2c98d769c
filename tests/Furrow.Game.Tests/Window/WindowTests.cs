/*
 * Runs the built game as a process of its own on a virtual display and judges it from outside: by
 * its title, pixels, exit code, log and save file. Two tests start it through RealWindow, which
 * returns only once a frame is drawn, and end it by the close button or by a signal. The third
 * spoils the start in several ways, each through a callback that changes the start information or
 * the data folder before the process runs.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Furrow.Game.Tests.Window;

public class WindowTests
{
    /// <summary>
    /// Text to be found again unchanged after a failed start, so that a rewrite of the save shows
    /// up in the comparison.
    /// </summary>
    private const string Save = """{"kept":"as it was"}""";

    [WindowFact]
    public void TheStartSceneIsDrawnSurvivesRoughHandlingAndClosesCleanly()
    {
        using var window = new RealWindow();
        Assert.Equal("守垄记", window.Title);

        // The game is frozen while its window is unmapped, and must draw again once it has been
        // continued and shown.
        window.SetShown(false);
        window.Game.Signal(Signals.Stop);
        Thread.Sleep(500);
        window.Game.Signal(Signals.Continue);
        window.SetShown(true);
        window.Resize(800, 800);
        // At 800 wide, a 1920×1080 view is 800 × 1080 / 1920 = 450 high, which leaves (800 - 450)
        // / 2 = 175 rows for each bar. The picture therefore fills rows 175 to 624, and the rows
        // just outside it, 174 and 625, must be black.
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
    public void ABadStartGivesOneMessageInABoxAndLeavesTheSaveAlone()
    {
        // RealWindow would wait for a first frame that a bad start never draws, so each case runs
        // a bare GameProcess on this one shared display.
        using var display = new VirtualDisplay();
        (string Message, bool Boxed, Action<GameProcess, ProcessStartInfo> Spoil)[] cases =
        [
            ("No display", false, (_, start) => start.Environment["DISPLAY"] = null),
            ("No Chinese font", true, HideFonts),
            ("--fast", true, (_, start) => start.ArgumentList.Add("--fast")),
            ("IP:PORT", true, (_, start) => AskForServer(start, "127.0.0.1:70000")),
            ("IP:PORT", true, (_, start) => AskForServer(start, "12345")),
            ("data.db 缺失或已损坏", true, DamageDatabase),
            ("The data folder cannot be written: Access to the path", true, BlockTheCopy),
        ];
        foreach (var (message, boxed, spoil) in cases)
        {
            using var game = new GameProcess(display.Name, (game, start) =>
            {
                // Written before the start is spoiled, so the save is already there when the game
                // fails.
                File.WriteAllText(game.SaveFile, Save);
                spoil(game, start);
            });
            // Started from a desktop, the game has no console: the box is all that the player sees.
            if (boxed)
            {
                var box = "";
                game.WaitUntil($"a box says {message}", () => (box = display.MessageBoxes("守垄记").FirstOrDefault() ?? "") != "");
                // Return dismisses the box; the wait for the exit comes only after it.
                display.Xdotool("key", "--window", box, "Return");
            }
            var (code, complaints) = game.WaitForExit();

            // One message: a line in Chinese, which may come again in English on a line of its own.
            Assert.InRange(complaints.Trim().Split('\n').Length, 1, 2);
            Assert.Contains(message, complaints);
            Assert.Equal(1, code);
            Assert.Equal(Save, File.ReadAllText(game.SaveFile));
        }
    }

    /// <summary>
    /// A single pixel of another colour anywhere in the row makes it no bar.
    /// </summary>
    private static bool IsBar(SKBitmap shot, int row) =>
        Enumerable.Range(0, shot.Width).All(column => shot.GetPixel(column, row) == SKColors.Black);

    /// <summary>
    /// The option and its value go in as two arguments. Of the values tried, 70000 is above the
    /// highest port, 65535, and 12345 has no colon to part an address from a port.
    /// </summary>
    private static void AskForServer(ProcessStartInfo start, string server)
    {
        start.ArgumentList.Add("--server");
        start.ArgumentList.Add(server);
    }

    private static void HideFonts(GameProcess game, ProcessStartInfo start)
    {
        var settings = Path.Combine(game.DataFolder, "fonts.conf");
        // The settings name no font folder, so fontconfig finds no fonts at all, whatever the
        // system has installed.
        File.WriteAllText(settings, $"<fontconfig><cachedir>{game.DataFolder}</cachedir></fontconfig>");
        start.Environment["FONTCONFIG_FILE"] = settings;
    }

    /// <summary>
    /// A folder where the working copy of the database should go. It stands for a data folder that cannot be written,
    /// which the tests, run as root, could not otherwise be shown.
    /// </summary>
    private static void BlockTheCopy(GameProcess game, ProcessStartInfo start) =>
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "data.db"));

    /// <summary>Starts a copy of the game, so that the real one stays whole.</summary>
    private static void DamageDatabase(GameProcess game, ProcessStartInfo start)
    {
        var copy = Path.Combine(game.DataFolder, "game");
        // The root and content become real folders with copied files, while other subfolders are
        // only linked. Were content linked too, the write below would go through to the build's
        // own database.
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
