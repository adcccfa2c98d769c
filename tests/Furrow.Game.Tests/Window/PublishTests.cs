using System.Diagnostics;

namespace Furrow.Game.Tests.Window;

public sealed class PublishTests
{
    [WindowFact]
    public void ThePublishedFolderRunsFromAnywhereOnItsOwnRuntime()
    {
        string folder = Path.Combine(Repository.Root, "artifacts", "published-for-test");
        string project = Path.Combine(Repository.Root, "src", "Furrow.Desktop");
        // Build servers that outlived the command would keep its output open.
        string[] arguments =
            ["publish", project, "--use-current-runtime", "--self-contained", "-o", folder, "--disable-build-servers"];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string printed = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, printed);
        Assert.Empty(Directory.GetFiles(folder, "Furrow.Dev*"));

        using var window = new RealWindow((game, start) =>
        {
            start.FileName = Path.Combine(folder, "Furrow.Desktop");
            start.ArgumentList.RemoveAt(0);
            start.Environment["DOTNET_ROOT"] = game.DataFolder;
        });
        window.Close();
        Assert.Equal(0, window.Game.WaitForExit().Code);
        window.Game.AssertNoErrors();
    }
}
