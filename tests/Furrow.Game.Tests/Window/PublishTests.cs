/*
 * Publishes the game and checks that the program starts, closes with code 0 and logs no errors,
 * with no Furrow.Dev file beside it.
 */
using Furrow.Dev.Bench;

namespace Furrow.Game.Tests.Window;

public sealed class PublishTests
{
    [WindowFact]
    public void ThePublishedFolderRunsFromAnywhereOnItsOwnRuntime()
    {
        string program = PublishedGame.Make();
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(program)!, "Furrow.Dev*"));

        using var window = new RealWindow((game, start) =>
        {
            start.FileName = program;
            // The first argument is the game's DLL, which the published program does not need.
            start.ArgumentList.RemoveAt(0);
            start.Environment["DOTNET_ROOT"] = game.DataFolder;
        });
        window.Close();
        Assert.Equal(0, window.Game.WaitForExit().Code);
        window.Game.AssertNoErrors();
    }
}
