/*
 * Feeds hand-made waves and row limits to a level and watches what the battle spawns from them.
 * Both are written as JSON into the shared level record, so a test sets them before Open loads
 * that level. The other tests cover zombies that cannot be spawned, the random draw and modes that
 * name no level.
 */
using Furrow.Dev.Checks;

namespace Furrow.Game.Tests.Battle;

public sealed class WaveTests : IDisposable
{
    private readonly Playtest game = new();

    private static 关卡配置 Level => 关卡配置.冒险模式关卡配置s[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBarCountsDownToAFinalWaveThatRepeatsTheLevelInItsOwnRows()
    {
        // The first wave takes 3 x 2 and the second 1, which makes 7 until the final wave: 2 to
        // the first zombie and 5 more. One of four zombies spawned leaves the bar at 75.
        Level.刷怪机制str = """[{"怪物Ids":[1],"间隔":2,"数量":3},{"怪物Ids":[12],"间隔":1,"数量":1}]""";
        LimitRows(row => row == 4 ? new() { 只刷怪id = [12] } : new() { 不刷怪id = [12] });
        game.Open("冒险模式:1");
        game.StartBattle(1);

        Assert.Equal(2, game.WaitUntil(() => 游戏管理器.僵尸对象.Count == 1), tolerance: 0.05);
        Assert.Equal(75, game.Manager.进度条.Value);
        Assert.Equal(5, game.WaitUntil(() => game.Manager.最后一波), tolerance: 0.1);
        Assert.NotNull(Stage.Find("一大波僵尸"));
        // The final wave sends the same four zombies again, one for each interval.
        game.Wait(4 * Level.最后一波间隔);
        Assert.Null(Stage.Find("一大波僵尸"));
        Assert.Equal([1, 1, 1, 12, 1, 1, 1, 12], 游戏管理器.僵尸对象.Select(zombie => zombie.僵尸Id));
        Assert.All(游戏管理器.僵尸对象, zombie => Assert.Equal(zombie.僵尸Id == 12, zombie.行 == 4));
    }

    /// <summary>
    /// Id 0 spawns nothing and is no fault, while the other two are warned of in play and also
    /// reported by LevelCheck.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "no row admits zombie 1")]
    [InlineData(16, "zombie 16 has no template")]
    public void AZombieThatCannotBeSpawnedIsPassedOver(int id, string? fault)
    {
        Level.刷怪机制str = $$"""[{"怪物Ids":[{{id}}],"间隔":1,"数量":1}]""";
        LimitRows(_ => new() { 不刷怪id = [1] });
        game.Open("冒险模式:1");
        game.StartBattle(1);
        game.WaitUntil(() => game.Manager.最后一波);

        Assert.Empty(游戏管理器.僵尸对象);
        Assert.Equal(fault is not null, game.Warnings.Exists(line => line.Contains($"Zombie {id}")));
        Assert.Equal(fault, LevelCheck.Faults(Level).FirstOrDefault(line => line.Contains("zombie")));
    }

    [Fact]
    public void ARandomZombieIsNeverAnExcludedOneAndExcludingAllIsAnError()
    {
        int[] all = [.. 资源管理器.僵尸.Ids];
        // The slice excludes all ids but the first and the last, so only 1 and 17 can be drawn,
        // and 50 draws have to show both.
        var drawn = Enumerable.Range(0, 50).Select(_ => 资源管理器.获取随机僵尸Id(all[1..^1]));
        Assert.Equal([1, 17], drawn.Distinct().Order());
        Assert.Contains("excluded", Assert.Throws<ArgumentException>(() => 资源管理器.获取随机僵尸Id(all)).Message);
    }

    [Theory]
    [InlineData("冒险模式:999")]
    [InlineData("冒险模式:")]
    public void AModeWithoutALevelReturnsToTheStart(string mode)
    {
        game.Open(mode);
        game.Frames(2);

        Assert.Equal(场景管理器.开始场景, Stage.SceneName);
        Assert.Contains(game.Warnings, line => line.Contains(mode));
    }

    /// <summary>
    /// Builds one limit for each of the rows 0 to 5 and fills in the row number itself, so callers
    /// give only the id lists.
    /// </summary>
    private static void LimitRows(Func<int, 刷怪限制> limitOf)
    {
        List<刷怪限制> limits = [.. Enumerable.Range(0, 6).Select(limitOf)];
        foreach (var (row, limit) in limits.Index()) limit.行数 = row;
        Level.刷怪限制str = System.Text.Json.JsonSerializer.Serialize(limits);
    }
}
