/*
 * Checks projectiles that pick their own targets: darts, a bouncing ball and stars. Zombies stand
 * still with a known health, so the loss divided by the damage gives the number of hits. Most
 * cases let the plant fire and then remove it, which keeps later shots out of the sums and shows
 * that the projectile flies on without its shooter. FirstShot does this for the cases that need a
 * single projectile.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class HomingShotTests : IDisposable
{
    private const int Angler = 6, Rooster = 8, Frosted = 9, Veiled = 14, Starfruit = 29;
    private const int Digger = 5, Health = 5000;

    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADartChasesTheLeftmostZombieAndTakesAnotherOnlyWhenThatOneDies()
    {
        // Placed first but further right, so the choice of the other zombie cannot come from the
        // order of creation.
        Standing(0, 6);
        var first = Standing(5, 4);
        var dart = FirstShot<猫尾草子弹>(Angler);
        Assert.Same(first, dart.攻击目标);

        // Further left than the current target, yet the dart must not switch while its target
        // lives.
        var nearer = Standing(0, -3);
        game.Wait(0.3);
        Assert.Same(first, dart.攻击目标);

        first.被攻击(Health);
        game.WaitUntil(() => !dart.Exists(), limit: 3);
        // The dart carries on to the remaining zombie and deals its usual 20.
        Assert.Equal(Health - 20, nearer.僵尸血量);
    }

    [Theory]
    [InlineData(Angler, 1, false, false)]
    [InlineData(Frosted, 2, true, false)]
    [InlineData(Veiled, 1, false, true)]
    public void DartsDealTwentyWhateverThePlantsAttackAndLeaveTheirMark(int id, int darts, bool slows, bool poisons)
    {
        var zombie = Standing(4, -2);
        var plant = game.Place(id, 2, 0);
        // An attack of 99 would show in the zombie's loss if the darts used it.
        plant.攻击力 = 99;
        game.WaitUntil(() => Stage.All<猫尾草子弹>().Count() == darts, limit: 0.8);
        游戏管理器.移除植物(plant);

        game.WaitUntil(() => Stage.First<猫尾草子弹>() is null);
        // Poison may already have taken up to 10 more by the time the last dart is gone. For the
        // plant that fires two darts the range closes to exactly 40.
        Assert.InRange(Health - zombie.僵尸血量, 20 * darts, 20 * darts + (poisons ? 10 : 0));
        Assert.Equal((slows, poisons), (zombie.减速状态, zombie.猫尾草中毒状态));
    }

    [Theory]
    [InlineData(Angler, true)]
    [InlineData(Frosted, false)]
    [InlineData(Veiled, false)]
    public void OnlyTheAnglerWastesDartsOnADigger(int id, bool fires)
    {
        game.Zombie(Digger, 2, 7);
        game.Place(id, 2, 0);
        game.Wait(2);
        Assert.Equal(fires, Stage.All<猫尾草子弹>().Any());
        // Darts are fired at the digger's presence but find nothing to aim at, so their target
        // stays null.
        Assert.All(Stage.All<猫尾草子弹>(), dart => Assert.Null(dart.攻击目标));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(60, 4)]
    public void TheBallHitsFourZombiesAtMostAndEachOnce(int zombies, int hits)
    {
        // They stand in a line, spaced so that the ball never meets two in one step.
        var crowd = Enumerable.Range(0, zombies).Select(i => Standing(2, -3 + 0.15f * i)).ToList();
        var ball = FirstShot<篮球子弹>(Rooster);
        Assert.Equal(1, game.Host.Sounds["雀哥阵亡音效"]);

        game.WaitUntil(() => !ball.Exists(), limit: 7.1);
        // With 60 zombies, four are left at 4980 and the other 56 drop out of the filter. A zombie
        // struck twice would show 4960 and fail.
        Assert.Equal(Enumerable.Repeat(Health - 20, hits),
            crowd.Select(zombie => zombie.僵尸血量).Where(left => left < Health));
    }

    [Fact]
    public void FiveStarsFlyOutwardForASecondAndThenChaseWithThePlantsAttack()
    {
        var zombie = Standing(5, 7);
        var plant = game.Place(Starfruit, 2, 2);
        plant.攻击力 = 33;
        game.WaitUntil(() => Stage.All<星梦杨桃子弹>().Any(), limit: 1);
        // Read before the plant goes, because the child object belongs to it.
        var centre = plant.Object.Child("中心点").Position;
        游戏管理器.移除植物(plant);

        game.Wait(0.9);
        var offsets = Stage.All<星梦杨桃子弹>().Select(star => star.Position - centre).ToList();
        Assert.Equal(5, offsets.Count);
        Assert.All(offsets, offset => Assert.InRange(offset.Length(), 4.7, 5.4));
        // Five equal offsets spread evenly round a circle cancel out, so a sum near zero proves
        // the even spread.
        Assert.InRange(offsets.Aggregate(Vector2.Add).Length(), 0, 1);

        game.WaitUntil(() => Stage.First<星梦杨桃子弹>() is null, limit: 5);
        // Five stars at 33 take 165, leaving 4835, so the attack is kept although the plant is
        // gone.
        Assert.Equal(Health - 5 * 33, zombie.僵尸血量);
    }

    [Fact]
    public void SpaceFiresAVolleyEachFrameAndStarsWithNothingToChaseEnd()
    {
        game.Place(Starfruit, 2, 2);
        game.Hold(Key.Space);
        game.Frames(2);
        game.Hold(Key.Space, down: false);
        game.Wait(6.8);
        // Fifteen stars are three volleys of five. They are still there at 6.8 seconds and gone
        // 0.3 later, which pins their lifetime.
        Assert.Equal(15, Stage.All<星梦杨桃子弹>().Count());
        game.Wait(0.3);
        Assert.Empty(Stage.All<星梦杨桃子弹>());
    }

    private 僵尸基类 Standing(int row, float x) => game.StandingZombie(row, x, Health);

    /// <summary>Lets a plant fire once, and takes it away.</summary>
    private T FirstShot<T>(int id) where T : 子弹基类
    {
        var plant = game.Place(id, 2, 0);
        game.WaitUntil(() => Stage.First<T>() is not null, limit: 1);
        // Taken away at once, so that no second shot is fired.
        游戏管理器.移除植物(plant);
        game.Frames();
        return game.One<T>();
    }
}
