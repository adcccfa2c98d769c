/*
 * Starts the game and turns its failures into a message and an exit code. Main has Options read
 * the arguments and call Play, which opens the log, the window and the host, starts the game on
 * them and runs it until it quits. Faults while it runs are logged and passed on as a
 * StartFailure, which Main shows to the player before returning 1.
 */
using System.Runtime.InteropServices;
using Furrow.Desktop.Drawing;
using Furrow.Desktop.Windowing;
using Furrow.Engine;
using Furrow.Engine.Content;
using Furrow.Engine.Drawing;
using Furrow.Game;
using SDL;

namespace Furrow.Desktop;

internal static class Program
{
    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    private static int Main(string[] arguments)
    {
        try
        {
            return Options.Run(arguments, Play);
        }
        catch (StartFailure failure)
        {
            Tell(failure.Message);
            return 1;
        }
    }

    private static int Play(Options options)
    {
        // The SVG reader's first picture is slow, so it reads the icon while the window opens.
        var icon = Task.Run(() =>
            Artworks.Of(new Picture("icon", () => File.ReadAllText(Path.Combine(ContentFolder, "界面", "图标.svg")))));
        // The log is opened outside the try block, so it is still there for the catch block, by
        // which time the window and the host are already disposed.
        using var log = new LogFile(options.DataFolder);
        try
        {
            if (!Fonts.HasChinese)
                throw new StartFailure("没有中文字体。No Chinese font: install one, such as fonts-wqy-microhei.");
            using var window = new GameWindow();
            using var host = new DesktopHost(window);
            using var terminate = QuitOn(PosixSignal.SIGTERM, host);
            using var interrupt = QuitOn(PosixSignal.SIGINT, host);
            // This comes before Start, so that pictures loaded while the game starts are prepared
            // too.
            Assets.PictureLoaded += window.Painter.Prepare;
            Start(host, options);
            // This waits if the icon is not ready, and a fault in reading it surfaces here.
            window.SetIcon(icon.Result);
            host.Run();
        }
        catch (Exception fault)
        {
            Log.Error(fault is StartFailure ? fault.Message : fault.ToString());
            throw fault as StartFailure ?? new StartFailure($"游戏无法继续。The game cannot go on: {fault.Message}");
        }
        Log.Info("Closed");
        return 0;
    }

    private static void Start(DesktopHost host, Options options)
    {
        try
        {
            游戏入口.启动(host, new([ContentFolder], options.DataFolder)
            {
                随机种子 = Random.Shared.Next(),
                服务器 = options.Server,
                后台预载 = true,
            });
        }
        catch (InvalidDataException noPlants)
        {
            // As a StartFailure, the message reaches the player as it is, without the general text
            // that Play puts before other faults.
            throw new StartFailure(noPlants.Message);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancelling the default action keeps the process alive, so that Run can end after its
            // frame and everything is disposed in order. The handler runs on another thread, where
            // Quit only sets a volatile flag.
            context.Cancel = true;
            host.Quit();
        });

    private static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        // A game started from a desktop has no console to read. With no display at all, SDL shows nothing and says so.
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
