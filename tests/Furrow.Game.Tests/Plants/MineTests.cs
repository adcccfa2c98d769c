/*
 * Checks two mines: one that lies buried until armed and blasts its own row, and one that runs at
 * a zombie and blasts across rows. Dummies set just inside and just outside the reach measure the
 * blast by their damage, and the time of a zombie's arrival decides whether the buried mine wakes
 * or is eaten.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class MineTests : IDisposable
{
    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnArmedMineBlastsItsOwnRowWithinReachAndHandsTheCellBackToItsPot()
    {
        var pot = game.Place(15, 2, 4);
        var mine = game.Place(18, 2, 4);
        // Offsets of 1.19 and 1.21 enclose a reach of 1.2 on either side; the third dummy stands
        // level with the mine one row up.
        var (near, far, beside) = (game.Dummy(2, mine.X - 1.19f), game.Dummy(2, mine.X + 1.21f), game.Dummy(1, mine.X));
        game.Wait(17);
        Assert.True(mine.Exists());

        var walker = game.Zombie(1, 2, mine.X + 1);
        game.WaitUntil(() => !mine.Exists());

        Assert.True(walker.死亡状态);
        Assert.Equal((1800, 0, 0), (near.Damage(), far.Damage(), beside.Damage()));
        Assert.Same(pot, game.Cell(2, 4).当前种植对象);
        Assert.DoesNotContain(mine, 游戏管理器.植物对象);
    }

    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(1, 13.5, true)]
    [InlineData(5, 13.5, true)]
    public void AZombieGnawingAtASleepingMineIsOnlyBlownUpIfTheMineWakesInTime(
        float speed, double arrivesAfter, bool blownUp)
    {
        game.SetSpeed(speed);
        var mine = game.Place(18, 2, 4);
        // After 2 seconds the mine is eaten before it wakes; after 13.5 it wakes while being
        // gnawed. The result at speed 5 must match.
        game.Wait(arrivesAfter);
        var zombie = game.Zombie(1, 2, mine.X + 0.4f);

        game.WaitUntil(() => !mine.Exists());

        Assert.Equal(blownUp, zombie.死亡状态);
    }

    [Fact]
    public void TheBoldMineWaitsForAZombieInRangeThenRunsAtTheForemostAndBlastsEveryRow()
    {
        var mine = game.Place(28, 0, 0);
        var home = mine.Position;
        // Out of the mine's range at x 6.1, so for a second the mine must not stir.
        var distant = game.Dummy(0, 6.1f);
        game.Wait(1);
        Assert.Equal(home, mine.Position);

        var (foremost, inColumn) = (game.Dummy(3, 1), game.Dummy(5, 1.1f));
        game.WaitUntil(() => !mine.Exists(), limit: 5);

        // The dummy in row 5 is hit along with the target in row 3, while the distant one in the
        // mine's own starting row is spared.
        Assert.Equal((1800, 1800, 0), (foremost.Damage(), inColumn.Damage(), distant.Damage()));
        Assert.Null(game.Cell(0, 0).当前种植对象);
    }
}
