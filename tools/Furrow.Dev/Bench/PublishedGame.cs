using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Furrow.Dev.Bench;

/// <summary>The game as a player of this system gets it: self-contained, and compiled ahead.</summary>
public static class PublishedGame
{
    /// <summary>Publishes the game, and gives the path of its program.</summary>
    public static string Make() => Publish(Path.Combine("src", "Furrow.Desktop"), "published");

    /// <summary>
    /// Publishes these commands in the same way, so that a session played in them runs the code that a player's game
    /// runs, and not code that is still being compiled.
    /// </summary>
    public static string MakeCommands() =>
        Publish(Path.Combine("tools", "Furrow.Dev"), "published-dev", "--self-contained", "-p:PublishReadyToRun=true");

    private static string Publish(string project, string output, params string[] options)
    {
        string folder = Path.Combine(Repository.Root, "artifacts", output);
        // Build servers that outlived the command would keep its output open.
        string[] arguments =
        [
            "publish", Path.Combine(Repository.Root, project), "-r", RuntimeInformation.RuntimeIdentifier, "-o", folder,
            "--disable-build-servers", .. options,
        ];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string printed = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException(printed);
        string program = Path.GetFileName(project);
        return Path.Combine(folder, OperatingSystem.IsWindows() ? program + ".exe" : program);
    }
}
