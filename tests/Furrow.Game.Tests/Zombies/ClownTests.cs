/*
 * Follows the clown from his walk to the opening of his box and on to what is left in his row. The
 * tests share UntilTheBoxOpens, which waits for the opening clip and gives the time that took, and
 * then let him finish, freeze him beside a plant or kill him partway.
 */
namespace Furrow.Game.Tests.Zombies;

public class ClownTests
{
    private const int Clown = 11;

    [Theory, InlineData(1), InlineData(5)]
    public void TheBoxOpensAfterTwelveSecondsAndAnotherZombieTakesHisPlace(int speed)
    {
        using var game = Playtest.OnEmptyLawn();
        game.SetSpeed(speed);
        var clown = game.Zombie(Clown, row: 3, x: 6);
        // Multiplying by his own random speed evens out the clowns: one with speed 1.2 whose box
        // opens after 10 seconds counts as 12.
        Assert.InRange(UntilTheBoxOpens(game, clown) * clown.动画随机速度, 11.5, 12.5);
        var place = clown.Position;

        game.WaitUntil(() => !clown.Exists(), limit: 3);
        var successor = Assert.Single(游戏管理器.在场僵尸());
        Assert.Equal(3, successor.行);
        Assert.Equal(1, game.Host.Sounds["小丑开盒"]);
        Assert.InRange(Vector2.Distance(place, successor.Position), 0, 0.1);
        Assert.Equal(0, 游戏管理器.击杀数量);
    }

    [Fact]
    public void AFreezeOnlyDelaysTheOpeningAndAPlantDoesNotStopIt()
    {
        using var game = Playtest.OnEmptyLawn();
        var clown = game.Zombie(Clown, row: 3, x: 6);
        UntilTheBoxOpens(game, clown);
        // Turns his x into the nearest column, columns being 1.38 apart from -5.25: at x 0.3, 5.45
        // / 1.38 = 3.95 gives column 4.
        var nut = game.Place(2, row: 3, column: (int)MathF.Round((clown.X - 0.1f + 5.25f) / 1.38f));
        game.WaitUntil(() => clown.攻击对象 == nut, limit: 0.2);

        clown.冰冻(3);
        // The three frozen seconds come on top of what was left of the opening.
        Assert.InRange(game.WaitUntil(() => !clown.Exists()), 4.7, 6.1);
        Assert.Single(游戏管理器.在场僵尸());
    }

    [Theory, InlineData(false), InlineData(true)]
    public void KilledWhileTheBoxOpensHeLeavesNobody(bool blownUp)
    {
        using var game = Playtest.OnEmptyLawn();
        var clown = game.Zombie(Clown, row: 3, x: 6);
        UntilTheBoxOpens(game, clown);
        game.Wait(1.8);
        clown.被攻击(1800, 是否爆炸: blownUp);

        game.WaitUntil(() => !clown.Exists(), limit: 3);
        Assert.Empty(游戏管理器.僵尸对象);
        Assert.Equal(1, 游戏管理器.击杀数量);
    }

    private static double UntilTheBoxOpens(Playtest game, 僵尸基类 clown) =>
        game.WaitUntil(() => clown.动画.Playing == "开盒");
}
