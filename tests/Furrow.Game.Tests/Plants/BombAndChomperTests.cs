/*
 * Checks two one-shot explosives and a biting plant by playing scenes on an empty lawn and reading
 * health, state and cell contents afterwards. xUnit builds a new instance for each case, so the
 * Playtest held in the field starts afresh and is disposed when the case ends. A case places
 * plants and zombies, lets game time pass with Wait or WaitUntil, then asserts. The limits passed
 * to WaitUntil are part of what is checked, since they bound the fuse and the digestion.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class BombAndChomperTests : IDisposable
{
    private const int Wall = 2, CherryBomb = 12, Pot = 15, Chomper = 22, IceShroom = 31;

    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void TheCherryBombHitsTheNineCellsOnceAndLeavesItsPotFree(int speed)
    {
        var pot = game.Place(Pot, 2, 4);
        // The offsets from the pot's X probe the blast's edges: 1.6 to the right and 1.4 to the
        // left in the neighbouring rows are hit, while 3 away in the same row, or two rows off, is
        // not.
        float x = pot.X;
        (int Row, float X, int Damage)[] cases =
            [(2, x + 0.3f, 1800), (1, x + 1.6f, 1800), (3, x - 1.4f, 1800), (0, x, 0), (4, x, 0), (2, x + 3, 0)];
        game.SetSpeed(speed);
        var zombies = cases.Select(place => game.Zombie(1, place.Row, place.X, health: 5000)).ToList();
        var bomb = game.Place(CherryBomb, 2, 4);

        game.Wait(0.7);
        Assert.All(zombies, zombie => Assert.Equal(5000, zombie.僵尸血量));
        game.WaitUntil(() => !bomb.Exists(), limit: 1);
        // Comparing exact losses also rules out a second hit, which would leave 3600 instead of
        // 1800.
        Assert.Equal(cases.Select(place => place.Damage), zombies.Select(zombie => 5000 - zombie.僵尸血量));
        Assert.Same(pot, game.Cell(2, 4).当前种植对象);
    }

    [Fact]
    public void AZombieThatSurvivesTheCherryBombGoesOnEating()
    {
        var wall = game.Place(Wall, 2, 4);
        var zombie = game.Zombie(1, 2, wall.X + 0.5f, health: 9000);
        game.Place(CherryBomb, 2, 5);
        game.Wait(4);
        Assert.Same(wall, zombie.攻击对象);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheIceShroomKillsTheWeakAndFreezesTheRestEvenIfDugUp(bool dugUp)
    {
        var weak = game.Zombie(1, 0, 6, health: 1000);
        // Set far from the shroom at row 2, column 4, so the loss of 1000 shows a reach across the
        // lawn.
        var strong = game.Zombie(1, 5, -3, health: 5000);
        var shroom = game.Place(IceShroom, 2, 4);
        if (dugUp) game.Shovel(shroom);

        game.WaitUntil(() => !shroom.Exists(), limit: dugUp ? 0.8 : 1.5);
        Assert.Null(game.Cell(2, 4).当前种植对象);
        Assert.True(weak is { 死亡状态: true, 冰冻中: false });
        Assert.Equal(4000, strong.僵尸血量);
        Assert.InRange(game.WaitUntil(() => !strong.冰冻中), 1.9, 2.1);
    }

    [Fact]
    public void BehindAWallTheChomperSwallowsOneZombieAndAfterDigestingTheNextThatIsAlreadyThere()
    {
        var chomper = game.Place(Chomper, 2, 3);
        var wall = game.Place(Wall, 2, 4);
        var otherRow = game.Zombie(1, 1, game.Place(Wall, 1, 3).X + 1);
        僵尸基类[] meal = [game.Zombie(1, 2, wall.X + 1), game.Zombie(1, 2, wall.X + 1)];

        game.WaitUntil(() => meal.Count(Life.Exists) == 1);
        game.Wait(5);
        Assert.Equal("咀嚼", chomper.动画.Playing);
        // The first zombie vanished 5 seconds before this second wait, so 5 plus the wait is the
        // time between swallows. It may exceed the plant's interval by at most 1.5 seconds.
        Assert.InRange(5 + game.WaitUntil(() => !meal.Any(Life.Exists), limit: 40) - chomper.攻击间隔, 0, 1.5);

        game.WaitUntil(() => chomper.动画.Playing == "待机", limit: 40);
        Assert.True(otherRow.Exists());
    }

    [Fact]
    public void AChomperWhoseVictimIsGoneBeforeTheBiteStaysHungry()
    {
        var chomper = game.Place(Chomper, 2, 3);
        var first = game.Zombie(1, 2, chomper.X + 1.5f);
        game.WaitUntil(() => chomper.动画.Playing == "扑咬");
        游戏管理器.移除僵尸(first);
        game.Wait(1);

        var second = game.Zombie(1, 2, chomper.X + 1.5f);
        game.WaitUntil(() => !second.Exists(), limit: 1);
    }
}
