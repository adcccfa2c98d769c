/*
 * Checks a plant whose pea splits twice in flight: one pea becomes two, and those become two pairs
 * of other bullets. The tests fire with 手动攻击 and read the bullets from WatchBullets, relying on
 * its order of appearance: index 0 is the shot, 1 and 2 the first split, 3 to 6 the second. They
 * also cover a pea that hits before splitting and a temporary bullet that replaces the pea.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class FissionTests : IDisposable
{
    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APeaSplitsToTheRowsBesideItAndThenIntoTwoPairsThatSplitNoMore()
    {
        var plant = game.Place(36, 2, 0);
        plant.手动攻击();

        var shots = game.WatchBullets(4);

        Assert.Equal(7, shots.Count);
        Assert.All(shots[..3], shot => Assert.IsType<核裂变射手子弹>(shot.Bullet));
        // Only the fired pea is bound to row 2; the six that come from splitting carry -1.
        Assert.Equal([2, -1, -1, -1, -1, -1, -1], shots.Select(shot => shot.Bullet.攻击行));
        Assert.Equal(0.5, shots[1].Seconds - shots[0].Seconds, 0.05);
        Assert.Equal(1, shots[3].Seconds - shots[1].Seconds, 0.08);
        // The pairs start at indices 3 and 5, one 1.5 above the shot's height and the other 1.5
        // below. Within a pair the two names must match.
        foreach (var (first, rise) in new[] { (3, 1.5f), (5, -1.5f) })
        {
            Assert.Equal(shots[first].Bullet.Object.Name, shots[first + 1].Bullet.Object.Name);
            Assert.Equal(shots[0].At.Y + rise, shots[first].At.Y, 0.15f);
        }
    }

    [Fact]
    public void APeaThatHitsFirstNeverSplitsAndATemporaryBulletIsFiredAsItIs()
    {
        var plant = game.Place(36, 2, 0);
        var zombie = game.Dummy(2, plant.X + 2);
        // Bullets from a split would carry -1, so finding only row 2 shows that the hit came
        // before the first split.
        Assert.All(game.WatchBullets(3), shot => Assert.Equal(2, shot.Bullet.攻击行));
        Assert.Equal(plant.攻击力, zombie.Damage());

        游戏管理器.移除僵尸(zombie);
        (plant.临时子弹, plant.临时子弹攻击力) = (资源管理器.植物子弹[10], 77);
        plant.手动攻击();

        var pea = Assert.Single(game.WatchBullets(3)).Bullet;
        Assert.Equal(("豌豆子弹火", 77), (pea.Object.Name, pea.攻击力));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryBulletThatAPeaCanBecomeWorksWithoutItsShooterAndEnds(bool withZombies)
    {
        var plant = game.Place(36, 2, 0);
        var kinds = 核裂变射手子弹.可变成的Id.Select(id => 资源管理器.植物子弹[id].Object.Name).ToHashSet();
        var scenery = Stage.Root.Children.ToHashSet();
        HashSet<string> unseen = [.. kinds];

        for (int shot = 0; unseen.Count > 0; shot++)
        {
            // What a pea becomes varies from shot to shot, so the test fires until each kind has
            // turned up and stops after 200 shots instead of looping on.
            Assert.True(shot < 200, $"No pea became {string.Join(", ", unseen)}, or none of them hurt a zombie.");
            // The peas split for the second time at x 2.6, just short of these two.
            僵尸基类[] zombies = withZombies ? [game.Dummy(1, 3.3f), game.Dummy(3, 3.3f)] : [];
            plant.手动攻击();

            // Skips the pea and its two halves and keeps the four final bullets; whatever those
            // spawn in turn is cut off by Take.
            var born = game.WatchBullets(2.1).Skip(3).Take(4).Select(seen => seen.Bullet).ToList();
            game.WaitUntil(() => Stage.First<子弹基类>() is null, limit: 8);

            Assert.All(born, bullet => Assert.Contains(bullet.Object.Name, kinds));
            // With zombies present, a kind is ticked off only if something it hit has taken
            // damage. Without them, appearing and ending is enough.
            foreach (var bullet in born)
                if (!withZombies || bullet.已攻击对象.Any(zombie => zombie.Damage() > 0)) unseen.Remove(bullet.Object.Name);
            foreach (var zombie in zombies) 游戏管理器.移除僵尸(zombie);
        }

        game.Wait(5);
        Assert.DoesNotContain(Stage.Root.Children, thing => !scenery.Contains(thing) && thing.Get<阳光>() is null);
    }
}
