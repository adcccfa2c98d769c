namespace Furrow.Game.Tests.Zombies;

/// <summary>A zombie eats every plant in its row that it touches, not only those it has just walked into.</summary>
public sealed class EatingTests : IDisposable
{
    private const int Row = 2, Peashooter = 1, TallNut = 2, Bolete = 25, Plain = 1;

    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AZombieGoesBackToThePlantItWasEatingWhenOnePlantedIntoItIsGone()
    {
        var first = game.Place(Peashooter, Row, column: 2);
        var zombie = game.Zombie(Plain, Row, first.X + 1.3f, health: 100_000);
        game.WaitUntil(() => zombie.攻击对象 == first);

        var second = game.Place(Peashooter, Row, column: 3);
        game.WaitUntil(() => zombie.攻击对象 == second, limit: 3);
        second.植物血量 = 1;
        game.WaitUntil(() => !second.Exists(), limit: 3);

        StaysToEat(zombie, first);
    }

    [Fact]
    public void AZombieSentIntoAnotherRowEatsThePlantItLandsOn()
    {
        // A nut on either side, as the bolete sends the zombie up or down at random.
        var nuts = new[] { game.Place(TallNut, Row - 1, column: 2), game.Place(TallNut, Row + 1, column: 2) };
        var bolete = game.Place(Bolete, Row, column: 2);
        var zombie = game.Zombie(Plain, Row, bolete.X + 1.3f, health: 100_000);
        game.WaitUntil(() => zombie.换行中, limit: 10);
        game.WaitUntil(() => !zombie.换行中, limit: 10);

        StaysToEat(zombie, nuts.Single(nut => nut.行 == zombie.行));
    }

    private void StaysToEat(僵尸基类 zombie, 植物基类 plant)
    {
        (float x, int health) = (zombie.X, plant.植物血量);
        game.Wait(3);
        Assert.Equal(plant, zombie.攻击对象);
        Assert.Equal(x, zombie.X);
        Assert.True(plant.植物血量 < health, "the plant is bitten");
    }
}
