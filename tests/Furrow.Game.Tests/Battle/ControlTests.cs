/*
 * Presses the battle's speed, slow-time, menu and restart buttons as a player would and checks the
 * clock and labels that result. xUnit builds a new instance for each case, so a test starts from
 * its own Playtest and Dispose ends it. The first test compares clock and labels through Pace, and
 * the others follow what a pause holds back and what outlives a restart or a return to the main
 * menu.
 */
namespace Furrow.Game.Tests.Battle;

public sealed class ControlTests : IDisposable
{
    private readonly Playtest game = Playtest.OnEmptyLawn(1);

    private (float, string, string) Pace => (Clock.Scale, game.TextOf("倍速按钮"), game.TextOf("时停按钮"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Speed runs from 1 to 5 and wraps, slow time lays 0.3 over it, and the menu sets 0. A speed
    /// click ends slow time: 2X, then 0.3, then 3X. While the menu is open other pace buttons do
    /// nothing. Closing it with its own button restores the former pace, but 返回游戏 resets to 1X.
    /// </summary>
    [Theory]
    [InlineData("倍速 倍速 倍速 倍速", 5, "5X", "时停:关")]
    [InlineData("倍速 倍速 倍速 倍速 倍速", 1, "1X", "时停:关")]
    [InlineData("倍速 倍速 时停", 0.3f, "3X", "时停:开")]
    [InlineData("倍速 倍速 时停 时停", 3, "3X", "时停:关")]
    [InlineData("倍速 时停 倍速", 3, "3X", "时停:关")]
    [InlineData("倍速 菜单 倍速 时停", 0, "2X", "时停:关")]
    [InlineData("倍速 菜单 菜单", 2, "2X", "时停:关")]
    [InlineData("时停 菜单 菜单", 0.3f, "1X", "时停:开")]
    [InlineData("倍速 时停 菜单 返回游戏", 1, "1X", "时停:关")]
    public void TheLabelsShowTheTruePace(string buttons, float scale, string speed, string slowTime)
    {
        foreach (string button in buttons.Split(' ')) game.Click(button + "按钮");
        game.Frames();

        Assert.Equal((scale, speed, slowTime), Pace);
    }

    [Fact]
    public void ThePauseMenuStopsTheBattleAndKeepsClicksOffTheLawn()
    {
        var zombie = game.Zombie(1, 0, 7);
        game.Click(game.Card(1));
        game.Click<局内菜单>();
        float x = zombie.X;
        game.Wait(2);
        game.Click(game.Cell(1, 4));
        game.Click(game.Cell(5, 0));
        Assert.Equal(x, zombie.X);

        game.Click<返回游戏按钮>();
        // Seeing the zombie walk again shows that it stood still because of the menu and not for
        // some other reason.
        game.WaitUntil(() => zombie.X < x);
        Assert.Empty(游戏管理器.植物对象);
    }

    [Fact]
    public void ARestartBeginsAfreshButKeepsAutoCollection()
    {
        game.Click<自动收集按钮>();
        game.Place(1, 0, 0);
        game.Zombie(1, 3, 7);
        game.SetSpeed(3);
        game.Click<时停按钮>();
        // Key 3 takes the shovel, so the restart meets a changed speed, slow time and a tool in
        // hand.
        game.Tap(Key.Digit3);
        game.Click<局内菜单>();
        game.Click<重新开始按钮>();
        game.Frames(2);
        Assert.Equal((1f, "1X", "时停:关"), Pace);
        Assert.Equal("自动收集（开）", game.TextOf("自动收集按钮"));

        game.StartBattle(1);
        Assert.Empty(游戏管理器.僵尸对象);
        Assert.Equal(game.Manager.配置!.初始阳光, 游戏管理器.当前阳光);
        game.Plant(1, 0, 0);
    }

    [Fact]
    public void SettingsSurviveLeavingForTheMainMenu()
    {
        game.Click<局内菜单>();
        var settings = game.One<菜单设置>();
        game.Drag(settings.背景音量.Handle!.Position, settings.背景音量.Position);
        game.Drag(settings.音效音量.Position, settings.音效音量.Position - new Vector2(5, 0));
        game.Click(settings.贷款模式开关);
        game.Click<主菜单按钮>();
        game.Frames(2);

        Assert.Equal((场景管理器.开始场景, 1f), (Stage.SceneName, Clock.Scale));
        Assert.Equal(0.5f, 全局配置.背景音乐音量, tolerance: 0.01f);
        Assert.Equal((0f, true), (全局配置.音效音量, 用户配置.贷款模式开关));
    }
}
