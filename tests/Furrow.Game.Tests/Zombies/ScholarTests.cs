/*
 * Plays short scenes on an empty lawn to check how zombies 7, 8, 15 and 17 answer the loss of
 * health or armour, and where the peas of zombie 4 land. xUnit builds a new instance for each
 * case, so a case has its own Playtest, and Dispose ends it. A scene places plants and zombies,
 * causes a reaction by direct hits or WearDown, lets game time pass and then reads health, clips,
 * sounds and stage objects.
 */
namespace Furrow.Game.Tests.Zombies;

/// <summary>The four old scholars, and the peas that zombies fire.</summary>
public sealed class ScholarTests : IDisposable
{
    private const int Wall = 2, Sunflower = 3;

    private readonly Playtest game = Playtest.OnEmptyLawn();

    private static int Scopes => Stage.Root.Children.Count(thing => thing.Name == 资源管理器.狙击镜.Name);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(8, 75, 1, "二爷掉报纸")]
    [InlineData(7, 100, 0, "红眼二爷掉报纸")]
    public void AScholarRagesOnceStrictlyBelowHalfHealthAndReturnsToHisMeal(
        int id, int angryBite, int roars, string tear)
    {
        var wall = game.Place(Wall, 2, 4);
        var scholar = game.Zombie(id, 2, wall.X + 0.9f);
        // Integer division leaves zombie 8, who has 700, on exactly 350. That must not enrage him,
        // so a second later he is still eating, and the single point taken next is what tips him
        // over.
        scholar.被攻击(scholar.僵尸最大血量 / 2);
        game.Wait(1);
        Assert.Equal("啃食", scholar.动画.Playing);

        scholar.被攻击(1);
        game.Wait(0.2);
        Assert.NotNull(scholar.Object.Find("二爷头上问号"));
        Assert.Equal([tear], game.Host.Sounds.Keys.Where(sound => sound.Contains("掉报纸")));
        Assert.Equal(1, game.Host.Sounds[tear]);
        var (health, x) = (wall.植物血量, scholar.X);
        // Stops at the first loss of health, so the difference below is one bite at the new
        // strength. The equal x shows that he resumed his meal without taking a step.
        game.WaitUntil(() => wall.植物血量 < health, limit: 3);
        Assert.Equal((angryBite, x), (health - wall.植物血量, scholar.X));
        Assert.Null(scholar.Object.Find("二爷头上问号"));
        Assert.Equal(roars, game.Host.Sounds.Where(sound => sound.Key.StartsWith("二爷愤怒")).Sum(sound => sound.Value));

        // A further hit below half health must not start the rage again, which would interrupt the
        // eating clip.
        scholar.被攻击(1);
        game.Wait(0.2);
        Assert.Equal(("啃食", angryBite), (scholar.动画.Playing, scholar.攻击力));
    }

    /// <summary>
    /// The expected numbers are the armour left after each one-point hit that changed the picture
    /// of either part. Armour is worn down to zero, so a list without 0, as for 17, means that the
    /// last point changed nothing visible.
    /// </summary>
    [Theory]
    [InlineData(15, new[] { 2719, 2059, 1399, 923, 461, 0 })]
    [InlineData(17, new[] { 1099, 725, 362 })]
    public void AGunnerLooksDifferentAtEachStageOfHisArmour(int id, int[] expected)
    {
        var gunner = game.Zombie(id, 2, 6);
        object Look(string part) =>
            gunner.Object.Child(part) is { IsLive: true } shown ? shown.Need<Sprite>().Picture! : "gone";
        List<int> changes = [];
        while (gunner.防具当前血量 > 0)
        {
            // The tuples compare their elements as objects, that is by reference. This works
            // because an unchanged part returns the same picture instance and "gone" is one shared
            // literal.
            var before = (Look("报纸"), Look("头发"));
            gunner.被攻击(1);
            if (before != (Look("报纸"), Look("头发"))) changes.Add(gunner.防具当前血量);
        }
        Assert.Equal(expected, changes);
    }

    [Fact]
    public void OneHitMovesAGunnersArmourByOneStage()
    {
        var gunner = (持枪二爷)game.Zombie(15, 2, 6);
        // Far more than the 660 points between the first two changes in the table above (2719 and
        // 2059), so a stage chosen by the amount alone would be several steps on.
        gunner.被攻击(3000);
        Assert.Equal(5, gunner.防具等级);
    }

    [Fact]
    public void AGunnerWhoDrawsDuringAMealFinishesItAndThenAdvancesShooting()
    {
        var meal = game.Place(Sunflower, 2, 6);
        var wall = game.Place(Wall, 2, 0);
        var gunner = game.Zombie(15, 2, meal.X + 0.9f);
        game.Wait(1);
        gunner.WearDown();

        game.WaitUntil(() => !meal.Exists());
        // The far wall is in his row but still whole, which proves that he fired nothing while the
        // meal lasted.
        Assert.Equal(8000, wall.植物血量);
        float x = gunner.X;
        game.Wait(5);

        Assert.True(wall.植物血量 < 8000 && gunner.X < x - 0.5f);
        // WearDown hits by 20 and stops once the newspaper is inactive. The first value at or
        // under the 1399 threshold is 1380, and eating, walking and shooting leave it alone.
        Assert.Equal(1380, gunner.防具当前血量);
    }

    [Fact]
    public void ASniperStopsToEatAPlantThatHeHasShot()
    {
        var wall = game.Place(Wall, 2, 4);
        var sniper = game.Zombie(17, 2, wall.X + 2.5f);
        sniper.WearDown();

        game.WaitUntil(() => wall.植物血量 < 8000);
        // The shot has hurt the wall without making it his eating target; that only comes when he
        // has walked up to it.
        Assert.Null(sniper.攻击对象);
        Assert.NotNull(Stage.Find(资源管理器.屏幕破碎.Name));
        game.WaitUntil(() => sniper.动画.Playing == "啃食", limit: 15);
    }

    [Fact]
    public void ASniperWhoBeganAMealWhileAimingKeepsToItWhenHisShotKillsInAnotherRow()
    {
        var victim = game.Place(Sunflower, 5, 0);
        victim.植物血量 = 1;
        var sniper = game.Zombie(17, 2, game.Cell(2, 4).X + 1);
        sniper.WearDown();
        // The wall may only be placed once the scope is out, so that the meal begins during the
        // aiming.
        game.WaitUntil(() => Scopes == 1);
        var wall = game.Place(Wall, 2, 4);
        // Off the list, the wall cannot be what the scope stops on.
        游戏管理器.植物对象.Remove(wall);

        game.WaitUntil(() => !victim.Exists());
        game.Wait(1);

        Assert.Equal((wall, "啃食"), (sniper.攻击对象, sniper.动画.Playing));
    }

    [Theory]
    [InlineData("shot")]
    [InlineData("blown up")]
    [InlineData("swallowed")]
    public void AScopeGoesWithItsSniper(string end)
    {
        var sniper = game.Zombie(17, 2, 6);
        sniper.WearDown();
        game.Wait(15);
        Assert.Equal(1, Scopes);
        var wall = game.Place(Wall, 0, 0);
        // Waits for the scope to leave the origin, so that the sniper goes while he is aiming. Any
        // later shot would show as damage to the wall.
        game.WaitUntil(() => Stage.Root.Child(资源管理器.狙击镜.Name).Position != Vector2.Zero);

        // Destroying the object directly bypasses the damage code, so the scope has to vanish
        // without a death being handled.
        if (end == "swallowed") sniper.Object.Destroy();
        else sniper.被攻击(1800, 是否爆炸: end == "blown up");
        game.Frames(2);
        Assert.Equal(0, Scopes);
        game.Wait(4);
        Assert.Equal(8000, wall.植物血量);
    }

    [Fact]
    public void ZombiePeasHitTheFirstThingInTheirOwnRowAndClearTheCellOfAPlantTheyKill()
    {
        var victim = game.Place(Sunflower, 1, 3);
        victim.植物血量 = 60;
        var sheltered = game.Place(Wall, 2, 3);
        var inTheWay = game.Zombie(8, 2, 3);
        僵尸基类[] gunners = [game.Zombie(4, 1, 6), game.Zombie(4, 2, 6)];

        // Both 60s equal one volley of four peas at 15 each, enough to kill the weakened sunflower
        // in row 1 and to mark the zombie that shields the wall in row 2.
        game.WaitUntil(() => !victim.Exists() && inTheWay.僵尸血量 == 700 - 60, limit: 4);

        Assert.Null(game.Cell(1, 3).当前种植对象);
        Assert.Equal(8000, sheltered.植物血量);
        Assert.All(gunners, gunner => Assert.Equal(500, gunner.僵尸血量));
    }
}
