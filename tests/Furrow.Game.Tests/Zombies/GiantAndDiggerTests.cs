/*
 * Plays out the giant's throw, the imp's flight and landing, and the digger's way under the lawn
 * and back. The tests share one lawn field, which xUnit makes afresh for each test along with the
 * class and disposes of afterwards. WearDown brings a giant to the point of throwing.
 */
namespace Furrow.Game.Tests.Zombies;

public sealed class GiantAndDiggerTests : IDisposable
{
    private const int Peashooter = 1, Wall = 2, Repeater = 5;

    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAGiantOnTheRightThrowsOnceAndHisImpClearsAWallButNotTheLastColumn()
    {
        var passed = game.Place(Wall, 2, 2);
        var landedOn = game.Place(Wall, 2, 0);
        // The two giants stand on either side of the place where throwing stops: the one at 0.4
        // throws, the one at -0.1 does not.
        game.Zombie(3, 2, 0.4f).WearDown();
        game.Zombie(3, 4, -0.1f).WearDown();

        game.Wait(6);

        var imp = Assert.Single(游戏管理器.僵尸对象.OfType<迷你僵尸>());
        // A wall starts with 8000 health, so the one flown over is untouched.
        Assert.Equal((2, landedOn, 8000), (imp.行, imp.攻击对象, passed.植物血量));
        Assert.InRange(imp.X, -5.51f, -4.5f);
    }

    [Fact]
    public void ShotsHitAThrownImpInTheAir()
    {
        game.Place(Repeater, 2, 0);
        game.Zombie(3, 2, 3).WearDown();

        game.WaitUntil(() => 游戏管理器.僵尸对象.OfType<迷你僵尸>().Any(), limit: 6);
        var imp = 游戏管理器.僵尸对象.OfType<迷你僵尸>().Single();
        // Ends at a landing or at a hit, whichever is first; the assertion then tells which it
        // was.
        game.WaitUntil(() => !imp.滞空中 || imp.僵尸血量 < imp.僵尸最大血量, limit: 4);

        Assert.True(imp.滞空中, "the imp landed before a shot reached it");
    }

    [Fact]
    public void AnImpThatNobodyThrewStartsOnItsFeet()
    {
        var imp = game.Zombie(6, 0, 7);
        game.Wait(2);
        Assert.Equal(游戏管理器.行高度(0), imp.Y);
        Assert.InRange(imp.X, 5.7f, 6.5f);
    }

    [Fact]
    public void ADiggerPassesUnderPlantsAndEatsTheOneHeSurfacesBeneath()
    {
        var passed = game.Place(Wall, 2, 3);
        var last = game.Place(Wall, 2, 0);
        var digger = game.Zombie(5, 2, 1);
        // Underground he is drawn behind the plant, and after surfacing in front of it.
        Assert.True(digger.Object.Order < last.Object.Order);

        game.WaitUntil(() => last.植物血量 < 8000, limit: 15);

        Assert.Equal((2, 8000), (digger.遁地状态, passed.植物血量));
        Assert.True(digger.Object.Order > last.Object.Order);
    }

    [Fact]
    public void ShotsHitADiggerUnderground()
    {
        game.Place(Peashooter, 2, 0);
        var digger = game.Zombie(5, 2, 6);

        game.WaitUntil(() => digger.遁地状态 != 1, limit: 30);

        // Only the upper bound matters: he must have lost at least 100 health.
        Assert.InRange(digger.僵尸血量, int.MinValue, digger.僵尸最大血量 - 100);
    }

    [Fact]
    public void ADiggerWhoWalksOffTheRightSideIsNoKillAndDoesNotHoldUpTheWin()
    {
        var digger = game.Zombie(5, 2, -5);
        // Set while he is alive, so the trophy can only come once he has gone.
        game.Manager.最后一波 = true;
        int kills = 游戏管理器.击杀数量;

        game.WaitUntil(() => Stage.First<通关物品按钮>() is not null, limit: 50);

        Assert.InRange(digger.X, 10.5f, 10.6f);
        Assert.Equal(kills, 游戏管理器.击杀数量);
    }
}
