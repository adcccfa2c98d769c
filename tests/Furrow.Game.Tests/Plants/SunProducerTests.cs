/*
 * Plays sun-giving plants on an empty lawn and checks when their sun comes, how much it is worth
 * and what the cherry's shot does to zombies. The tests place plants, let the playtest run until a
 * condition holds and check the time WaitUntil returns. Suns already counted are kept in seen, so
 * successive waits find successive suns.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class SunProducerTests : IDisposable
{
    private const int Sunflower = 3, CherrySunflower = 13, Pouch = 30;

    private readonly Playtest game = Playtest.OnEmptyLawn();
    private readonly HashSet<阳光> seen = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Sunflower, 60)]
    [InlineData(CherrySunflower, 85)]
    public void AFlowerGlowsAndGivesSunWithFiveMoreForEachSunflowerBesideIt(int id, int worth)
    {
        var flower = game.Place(id, 2, 4);
        // From a base of 50, the two neighbours that count give 50 + 2 × 5 = 60; the cherry's 85
        // is 25 more.
        flower.阳光产量 = 50;
        // Only the first two count: the others are too far off, or of another kind. None of them makes sun.
        (int, int, int)[] around = [(Sunflower, 1, 3), (Sunflower, 2, 5), (Sunflower, 2, 6), (2, 3, 4)];
        foreach (var (kind, row, column) in around)
            game.Place(2, row, column).植物Id = kind;

        Assert.InRange(game.WaitUntil(() => flower.Object.Material is not null), 2.8, 12.5);
        Assert.InRange(game.WaitUntil(NewSun), 0.95, 1.05);
        Assert.Null(flower.Object.Material);
        Assert.InRange(game.WaitUntil(NewSun), 24.5, 26.1);
        Assert.Equal([worth, worth], seen.Select(sun => sun.阳光数量));
    }

    [Fact]
    public void ThePouchBurstsAfterHalfAMinuteIntoThreeToSevenSunsThatLandInView()
    {
        HashSet<int> counts = [];
        game.SetSpeed(5);
        for (int round = 0; round < 25; round++)
        {
            var pouch = game.Place(Pouch, 2, 0);
            Assert.InRange(game.WaitUntil(() => !pouch.Exists(), limit: 40), 31, 32.5);
            Assert.Null(game.Cell(2, 0).当前种植对象);
            game.Wait(1);
            // ToList runs IsNew once for each sun; a second pass over the query would find none
            // new.
            var suns = Stage.All<阳光>().Where(IsNew).ToList();
            Assert.All(suns, sun => Assert.Equal(pouch.阳光产量, sun.阳光数量));
            Assert.All(suns, sun => Assert.InRange(sun.X, -8.5f, 8.5f));
            counts.Add(suns.Count);
        }
        Assert.Equal([3, 4, 5, 6, 7], counts.Order());
    }

    [Fact]
    public void TheCherryGivesItsFirstZombieAPlainHitAndBlowsUpThoseAround()
    {
        var flower = game.Place(CherrySunflower, 2, 0);
        game.WaitUntil(() => Stage.First<樱桃向日葵子弹>() is not null, limit: 300);
        // The zombie at 0 takes the plain hit alone, the one at 0.7 hit and blast, the one in row
        // 3 the blast, and the one at 2.5 nothing.
        int[] expected = [flower.攻击力, flower.攻击力 + 1800, 1800, 0];
        var zombies = new[] { (2, 0f), (2, 0.7f), (3, 0f), (2, 2.5f) }
            .Select(place => game.Zombie(1, place.Item1, place.Item2, health: 5000)).ToList();

        game.WaitUntil(() => Stage.First<樱桃向日葵子弹>() is null);
        Assert.Equal(expected, zombies.Select(zombie => 5000 - zombie.僵尸血量));
    }

    private bool NewSun() => Stage.All<阳光>().Any(IsNew);

    /// <summary>
    /// Asking changes the answer: Add is true the first time a sun is met and false from then on.
    /// </summary>
    private bool IsNew(阳光 sun) => sun.阳光类型 == 阳光.植物阳光 && seen.Add(sun);
}
