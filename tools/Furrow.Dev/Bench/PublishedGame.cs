using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Furrow.Dev.Bench;

/// <summary>The game as a player of this system gets it.</summary>
public static class PublishedGame
{
    /// <summary>Publishes it, and gives the path of its program.</summary>
    public static string Make()
    {
        string folder = Path.Combine(Repository.Root, "artifacts", "published");
        string project = Path.Combine(Repository.Root, "src", "Furrow.Desktop");
        // Build servers that outlived the command would keep its output open.
        string[] arguments =
            ["publish", project, "-r", RuntimeInformation.RuntimeIdentifier, "-o", folder, "--disable-build-servers"];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string printed = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException(printed);
        return Path.Combine(folder, OperatingSystem.IsWindows() ? "Furrow.Desktop.exe" : "Furrow.Desktop");
    }
}
