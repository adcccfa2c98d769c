namespace Furrow.Game.Tests.Frontend;

internal static class MenuSteps
{
    /// <summary>Clicks each in turn, and gives whatever a click replaced the frame that it takes to go.</summary>
    public static void ClickThrough(this Playtest game, params string[] paths)
    {
        foreach (string path in paths)
        {
            game.Click(path);
            game.Frames();
        }
    }

    public static bool Shows(this Playtest _, string path) => Stage.Find(path) is { IsLive: true };

    public static void Retype(this Playtest game, string text)
    {
        game.Tap(Key.SelectAll);
        game.Tap(Key.Backspace);
        game.Type(text);
    }
}
