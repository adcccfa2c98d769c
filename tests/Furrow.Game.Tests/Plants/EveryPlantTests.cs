/*
 * Runs the cards through one table that pairs groups of ids with a check of what those plants do.
 * APlantDoesItsJobAndLeavesNothingBehind plants a card, runs the matching check, then clears the
 * lawn and compares the stage with a snapshot taken before planting. Shooters get a second test
 * that follows their volleys through a range of game speeds. The table also feeds the theory data,
 * so a card is added by putting its id in one row. The checks assume the plant stands at Row and
 * Column.
 */
namespace Furrow.Game.Tests.Plants;

/// <summary>Every card, taken from the bar and planted with the pointer, with its real clips.</summary>
public sealed class EveryPlantTests
{
    private const int Row = 2, Column = 2, Tough = 1_000_000;
    private const int Peashooter = 1, Cannon = 20;

    /// <summary>
    /// Must stay above Effects, because static initialisers run in textual order and Effects would
    /// otherwise store null here.
    /// </summary>
    private static readonly int[] Shooters = [1, 4, 5, 6, 7, 8, 9, 14, 16, 21, 23, 24, 26, 29, 32, 33, 34, 35, 36];

    /// <summary>
    /// An id belongs in exactly one row: Single throws when it finds none or two.
    /// </summary>
    private static readonly (int[] Ids, Action<Playtest, 植物基类> Shows)[] Effects =
    [
        (Shooters, HurtsAZombieFromAfar),
        ([12, 18, 28, 31], BlowsUpAZombieAndFreesItsCell),
        ([3, 13, 30], GivesSunToCollect),
        ([2, 17, 19], HoldsAZombieUp),
        ([10, 11, 37], MakesPeasHitHarder),
        ([15, 27], CarriesAPlantButNoCarrierOrCannon),
        ([Cannon], ShellsWhereItIsAimed),
        ([22], SwallowsAZombie),
        ([25], SendsAZombieToAnotherRow),
    ];

    public static TheoryData<int> AllCards => [.. Effects.SelectMany(effect => effect.Ids).Order()];

    public static TheoryData<int> AllShooters => [.. Shooters];

    [Fact]
    public void TheTableHasEveryCard()
    {
        using var game = new Playtest();
        // Both sides are compared as sequences, so a missing id, an unknown one and a duplicate
        // each fail.
        Assert.Equal(资源管理器.所有植物Id, Effects.SelectMany(effect => effect.Ids).Order());
    }

    [Theory]
    [MemberData(nameof(AllCards))]
    public void APlantDoesItsJobAndLeavesNothingBehind(int id)
    {
        using var game = Playtest.OnEmptyLawn(id);
        // Taken before planting, so the lawn's own objects are not counted as leftovers.
        var before = Scenery().ToHashSet();

        var plant = game.Plant(id, Row, Column);
        Effects.Single(effect => effect.Ids.Contains(id)).Shows(game, plant);

        // The zombies go while shots are still on their way to them.
        game.WaitUntil(() => !Shooters.Contains(id) || Stage.First<子弹基类>() is not null);
        // Both removals walk a copy or a returned list rather than the live plant collection,
        // which shrinks as plants are removed.
        游戏管理器.在场僵尸().ForEach(游戏管理器.移除僵尸);
        游戏管理器.植物对象.ToList().ForEach(游戏管理器.移除植物);
        // Five times the speed for 30 seconds gives stray shots and effects time to end before the
        // comparison.
        game.SetSpeed(5);
        game.Wait(30);
        Assert.Empty(Scenery().Except(before).Select(thing => thing.Path));
    }

    [Theory]
    [MemberData(nameof(AllShooters))]
    public void AShooterKeepsFiringAtEverySpeed(int id)
    {
        using var game = Playtest.OnEmptyLawn();
        var plant = game.Place(id, Row, Column);
        var zombie = game.Zombie(1, Row, plant.X + 3, Tough);
        HashSet<子弹基类> seen = [];

        foreach (float speed in new[] { 1, 2, 3, 4, 5, 0.3f })
        {
            game.SetSpeed(speed);
            int health = zombie.僵尸血量;
            for (int volley = 0; volley < 4; volley++)
            {
                // Puts the zombie back at a fixed distance, since it walks or is moved between
                // volleys.
                zombie.Object.Position = plant.Position + new Vector2(3.5f, 0);
                // Bullets in flight are marked first, so the wait below can only be met by a new
                // one. Any stops at the first new bullet, and the rest of that volley is marked
                // here on the next round.
                seen.UnionWith(Stage.All<子弹基类>());
                // Some measure their interval on the wall clock, which at 5X is five times as much game time.
                game.WaitUntil(() => Stage.All<子弹基类>().Any(seen.Add), limit: 10, $"firing volley {volley} at {speed}X");
                game.Wait(1.1);
            }
            Assert.True(zombie.僵尸血量 < health, $"Nothing hit at {speed}X.");
        }
    }

    /// <summary>Everything on the stage but the suns, which wait for the player.</summary>
    private static IEnumerable<SceneObject> Scenery() =>
        Stage.Root.Children.Where(thing => thing.Get<阳光>() is null).SelectMany(thing => thing.Tree());

    private static void HurtsAZombieFromAfar(Playtest game, 植物基类 plant)
    {
        var zombie = game.Zombie(1, Row, plant.X + 4, Tough);
        game.WaitUntil(() => zombie.僵尸血量 < Tough, limit: 8);
    }

    private static void BlowsUpAZombieAndFreesItsCell(Playtest game, 植物基类 plant)
    {
        // The buried mine needs a quarter of a minute to arm.
        var zombie = game.Zombie(1, Row, plant.X + (plant is 土豆雷 ? 6 : 1.5f));
        game.WaitUntil(() => zombie.死亡状态, limit: 40);
        game.WaitUntil(() => game.Cell(Row, Column).当前种植对象 is null, limit: 2);
    }

    private static void GivesSunToCollect(Playtest game, 植物基类 plant)
    {
        // Takes the last collectable sun that came from a plant, so suns of other origin are
        // passed over; null when there is none yet.
        阳光? Ripe() => Stage.All<阳光>().LastOrDefault(sun => sun is { 阳光类型: 阳光.植物阳光, 可收取: true });
        game.WaitUntil(() => Ripe() is not null, limit: 35);
        game.Wait(1);
        int balance = 游戏管理器.当前阳光;
        // Looks the sun up again, as a newer one may have ripened during the second of waiting.
        game.Click(Ripe()!);
        Assert.Equal(balance + plant.阳光产量, 游戏管理器.当前阳光);
    }

    private static void HoldsAZombieUp(Playtest game, 植物基类 plant)
    {
        var zombie = game.Zombie(1, Row, plant.X + 1);
        game.Wait(20);
        // The plant must have lost at least 500 health, which proves it was being eaten, and still
        // be alive after 20 seconds.
        Assert.InRange(plant.植物血量, 1, plant.植物最大血量 - 500);
        Assert.True(zombie.X > plant.X);
    }

    private static void MakesPeasHitHarder(Playtest game, 植物基类 plant)
    {
        var shooter = game.Place(Peashooter, Row, 0);
        var zombie = game.Zombie(1, Row, plant.X + 4, Tough);
        game.WaitUntil(() => zombie.僵尸血量 < Tough);
        // Any damage above the shooter's own attack must come from the conversion on the way.
        Assert.True(Tough - zombie.僵尸血量 > shooter.攻击力);
    }

    private static void CarriesAPlantButNoCarrierOrCannon(Playtest game, 植物基类 carrier)
    {
        // Dividing the id by 5 spreads the temporary cards out: 15, 20 and 27 lie at x 3, 4 and
        // 5.4.
        植物基类? Try(int id) => game.TryPlant(游戏管理器.生成临时卡片(id, new Vector2(id / 5f, -3)), Row, Column);
        // A refused card leaves the carrier as the plant that TryPlant returns.
        Assert.All([15, 27, Cannon], id => Assert.Same(carrier, Try(id)));
        Assert.IsType<豌豆射手>(Try(Peashooter));
        HurtsAZombieFromAfar(game, carrier.当前叠加植物!);
        // Cards left lying would be reported as leftovers by the calling test. ToList fixes the
        // selection before destroying changes the stage.
        foreach (var card in Stage.All<卡片基类>().Where(card => card.临时卡片).ToList()) card.Object.Destroy();
    }

    private static void ShellsWhereItIsAimed(Playtest game, 植物基类 cannon)
    {
        // Longer than the 16 to 16.5 seconds a cannon needs for its first load.
        game.Wait(19);
        var zombie = game.Zombie(1, 4, 5);
        game.Click(cannon);
        // The selected cannon ignores an aiming click that comes too early.
        game.Wait(1.1);
        game.Click(zombie.Position);
        game.WaitUntil(() => zombie.死亡状态, limit: 6);
    }

    private static void SwallowsAZombie(Playtest game, 植物基类 plant)
    {
        var zombie = game.Zombie(1, Row, plant.X + 3, Tough);
        game.WaitUntil(() => !zombie.Exists(), limit: 10);
    }

    private static void SendsAZombieToAnotherRow(Playtest game, 植物基类 plant)
    {
        var zombie = game.Zombie(1, Row, plant.X + 1, Tough);
        // Asks for both the change of row and some damage, in whichever order they come.
        game.WaitUntil(() => zombie.行 != Row && zombie.僵尸血量 < Tough, limit: 5);
    }
}
