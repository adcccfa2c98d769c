/*
 * Checks plants whose attacks follow a timed sequence, together with piercing fumes, arcing
 * melons, a freeze and a healing plant. Zombies have 50000 health and mostly stand still, so Lost
 * turns their remaining health into the damage dealt so far. Tests that measure one shot destroy
 * the shooter as soon as the shot appears. Others count damage over a span of game time to judge
 * the pace.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class SequenceAndFumeShooterTests : IDisposable
{
    private const int Peashooter = 1, Wall = 2, FrostShroom = 7, MelonShroom = 16;
    private const int MelonSeller = 33, Cactus = 34, Herbalist = 35;
    private const int Health = 50000;

    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void SequenceShootersKeepTheirPaceAtEverySpeed(float speed)
    {
        game.SetSpeed(speed);
        (int Id, int Row, int DamageEachCycle)[] cases = [(Cactus, 0, 40), (MelonSeller, 2, 120), (Herbalist, 5, 45)];
        var duels = cases.Select(duel => (duel.DamageEachCycle, Plant: game.Place(duel.Id, duel.Row, 0),
            Zombie: Standing(duel.Row, 3))).ToList();
        // Lets the first attacks and flights get going, so the count below starts in a steady
        // rhythm.
        game.Wait(10);
        var before = duels.ConvertAll(duel => duel.Zombie.僵尸血量);

        game.Wait(24);
        Assert.All(duels, (duel, i) =>
        {
            float promised = 24 / duel.Plant.攻击间隔;
            int cycles = (before[i] - duel.Zombie.僵尸血量) / duel.DamageEachCycle;
            // An interval of 4 would promise 6 cycles in 24 seconds and allow 5 to 7. The margin
            // absorbs shots cut off at either end of the span.
            Assert.InRange(cycles, (int)(promised * 0.9f), promised + 1);
        });
    }

    [Fact]
    public void TheCactusFiresItsWholeBurstAsOneColumn()
    {
        var cactus = game.Place(Cactus, 2, 0);
        cactus.子弹数 = 3;
        game.Wait(5);
        // Nothing is fired in five seconds without a zombie.
        Assert.Empty(Stage.All<仙人掌子弹>());

        Standing(2, 5);
        game.WaitUntil(() => Stage.All<仙人掌子弹>().Any(), limit: 2.5);
        // A count of 3 gives six spikes, 0.25 apart. Rounding removes float noise from the
        // heights.
        Assert.Equal([0.4, 0.15, -0.1, -0.35, -0.6, -0.85],
            Stage.All<仙人掌子弹>().Select(spike => Math.Round(spike.Y - cactus.Y, 2)));
    }

    [Theory]
    [InlineData(Cactus, 40, 40, false)]
    [InlineData(Herbalist, 45, 45, false)]
    [InlineData(FrostShroom, 15, 0, true)]
    [InlineData(MelonShroom, 40, 0, false)]
    public void APiercingShotHitsEachZombieOfItsRowWithinReachOnce(int id, int near, int far, bool slows)
    {
        var plant = game.Place(id, 2, 0);
        // In order: close by, near the end of the short reach, far down the row, and in the row
        // above. Only the cactus and the herbalist hit the third, and none may hit the fourth.
        僵尸基类[] zombies =
            [Standing(2, plant.X + 0.6f), Standing(2, plant.X + 4.9f), Standing(2, 7.4f), Standing(1, plant.X + 2)];
        game.WaitUntil(() => Stage.All<子弹基类>().Any(), limit: 6);
        // Leaves just the shot in flight, so damage of one hit per zombie also proves that
        // piercing does not hit twice.
        plant.Object.Destroy();

        game.WaitUntil(() => Stage.First<子弹基类>() is null, limit: 7.1);
        Assert.Equal([near, near, far, 0], zombies.Select(Lost));
        Assert.Equal([slows, slows, false, false], zombies.Select(zombie => zombie.减速状态));
    }

    [Fact]
    public void TheMelonShroomWaitsForAZombieInReachAndFollowsItsFumeWithTwoMelons()
    {
        var plant = game.Place(MelonShroom, 2, 0);
        // Just out of reach at 5.05, so the plant must hold its fire.
        Standing(2, plant.X + 5.05f);
        game.Wait(3.2);
        Assert.Empty(Stage.All<子弹基类>());

        var zombie = Standing(2, plant.X + 2);
        game.WaitUntil(() => Lost(zombie) > 0, limit: 3);
        game.Wait(1.5);
        // One fume and two melons at 40 each make 120.
        Assert.Equal(3 * 40, Lost(zombie));
    }

    [Fact]
    public void DiggingUpTheFrostShroomFreezesTheLawnForFiveSeconds()
    {
        var zombie = game.Zombie(1, 5, 7);
        game.Shovel(game.Place(FrostShroom, 0, 0));
        float x = zombie.X;
        game.Wait(4.8);
        // An exact match is meant: a frozen zombie does not move at all, even across the lawn from
        // the shroom.
        Assert.Equal(x, zombie.X);
        game.WaitUntil(() => zombie.X < x, limit: 2);
    }

    [Fact]
    public void AMelonArcsOntoTheNearestZombieAndSplashesHalfOnThoseAroundIt()
    {
        var seller = game.Place(MelonSeller, 2, 0);
        // An odd attack shows the rounding, as half of 81 is cut to 40.
        seller.攻击力 = 81;
        僵尸基类[] zombies =
            [Standing(2, 2.5f), Standing(2, 2), Standing(1, 2), Standing(3, 2), Standing(4, 2), Standing(2, 5)];
        game.WaitUntil(() => Stage.All<西瓜子弹>().Any(), limit: 7);
        game.Wait(0.9);
        // Caught in mid-flight, the melon must be well above the seller, so it flies an arc and
        // not a line.
        Assert.InRange(game.One<西瓜子弹>().Y - seller.Y, 3.4, 3.8);

        game.Wait(2.2);
        // The nearest zombie, listed second, takes the full 81. Those half a unit behind it and in
        // the two adjoining rows take 40, and the ones two rows off or at x 5 take nothing.
        Assert.Equal([40, 81, 40, 40, 0, 0], zombies.Select(Lost));
        Assert.Empty(Stage.All<西瓜破碎效果>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMelonFindsAZombieThatWalksOnAndVanishesWithOneThatIsGone(int kind)
    {
        game.Place(MelonSeller, 2, 0);
        var zombie = game.Zombie(kind, 2, 7, Health);
        // Exactly 120 means that three melons of 40 reached a zombie that kept walking.
        game.WaitUntil(() => Lost(zombie) == 120, limit: 11);

        game.WaitUntil(() => Stage.All<西瓜子弹>().Any(), limit: 4);
        游戏管理器.移除僵尸(zombie);
        game.Frames(2);
        // With its target removed in mid-air, the melon must go within two frames instead of
        // landing.
        Assert.Empty(Stage.All<西瓜子弹>());
    }

    [Fact]
    public void TheHerbalistHealsHimselfAndHisListedNeighboursEveryTenSeconds()
    {
        植物基类[] plants =
        [
            game.Place(Herbalist, 2, 2), game.Place(Peashooter, 1, 1),
            game.Place(Wall, 2, 3), game.Place(Peashooter, 2, 4),
        ];
        foreach (var plant in plants) plant.植物血量 = 10;
        game.Wait(9.8);
        Assert.All(plants, plant => Assert.Equal(10, plant.植物血量));
        game.Wait(0.3);
        // The healer gains 250 and the diagonal peashooter 100, while the wall beside him and the
        // peashooter two columns away gain nothing.
        Assert.Equal([260, 110, 10, 10], plants.Select(plant => plant.植物血量));
        game.Wait(10);
        // A second 250 would bring the healer to 510, but he stops at 500.
        Assert.Equal([500, 210, 10, 10], plants.Select(plant => plant.植物血量));
    }

    private static int Lost(僵尸基类 zombie) => Health - zombie.僵尸血量;

    private 僵尸基类 Standing(int row, float x) => game.StandingZombie(row, x, Health);
}
