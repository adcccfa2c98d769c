using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furrow.Game.Tests.Window;

/// <summary>An X server of the test's own, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("furrow-display-");
    private readonly Process server;
    private int spareKey = 208; // The keys just below it are modifiers.

    public VirtualDisplay()
    {
        // The server picks a free number, prints it when it is ready, and keeps its screen in a file.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1536x864x24", "-noreset", "-fbdir", folder.FullName];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
            RedirectStandardOutput = true,
        })!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return printed.Trim();
    }

    public SKBitmap Screenshot(SKRectI area)
    {
        // An XWD file: a header of big-endian numbers, a colour table, and then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        int start = Field(0) + 12 * Field(19), rowBytes = Field(12);

        var shot = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = shot.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
        {
            var row = dump.AsSpan(start + (area.Top + y) * rowBytes + 4 * area.Left, 4 * area.Width);
            row.CopyTo(pixels[(y * shot.RowBytes)..]);
        }
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        return shot;
    }

    /// <summary>The message boxes on show with this title. Unlike the game's window, they have no class.</summary>
    public List<string> MessageBoxes(string title) =>
        [
            .. Xdotool("search", "--onlyvisible", "--maxdepth", "1", "--classname", "^$")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Where(window => Xdotool("getwindowname", window) == title),
        ];

    /// <summary>
    /// Puts the text's Chinese characters on spare keys for good. Left to itself, xdotool borrows one key for them all,
    /// and a busy game looks that key up too late.
    /// </summary>
    public void GiveKeysTo(string text)
    {
        const long unicodeKeys = 0x1000000;
        var connection = XOpenDisplay(Name);
        foreach (char character in text.Where(character => !char.IsAscii(character)).Distinct())
            XChangeKeyboardMapping(connection, spareKey++, 1, [unicodeKeys + character], 1);
        XCloseDisplay(connection);
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void AskToClose(long window)
    {
        const long clientMessage = 33, format = 32;
        var connection = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[6]) = (clientMessage, window, format);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", 0);
        XSendEvent(connection, window, 0, 0, message);
        XCloseDisplay(connection);
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint connection, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XChangeKeyboardMapping(nint connection, int first, int perKey, long[] symbols, int keys);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint connection);
}
