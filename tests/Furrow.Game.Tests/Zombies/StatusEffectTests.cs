/*
 * Checks freezing, slowing, poison, forced row changes and the description box on single zombies.
 * Each test owns a Playtest through a using declaration, brings the effect about by a plant, a
 * method call or a property, and then compares position, health and look after a measured time.
 * Frame counts reckon 60 frames to the second.
 */
namespace Furrow.Game.Tests.Zombies;

public class StatusEffectTests
{
    private const int Bolete = 25;

    [Theory, InlineData(1), InlineData(5)]
    public void FreezesAddUpOnTheWallClock(int speed)
    {
        using var game = Playtest.OnEmptyLawn();
        game.SetSpeed(speed);
        var zombie = game.Zombie(2, row: 2, x: 6);
        zombie.冰冻(5);
        var stillness = (zombie.X, zombie.动画.Progress);
        game.Frames(60);
        zombie.冰冻(2);

        // One of the first five seconds has passed, so 4 + 2 = 6 seconds remain, or 360 frames.
        // Stopping two short keeps clear of the thaw. The same count must hold at speed 5, since
        // freezing ignores the game speed.
        game.Frames(6 * 60 - 2);
        Assert.Equal(stillness, (zombie.X, zombie.动画.Progress));
        Assert.True(zombie.Shows("冰壳"));

        game.Frames(70);
        Assert.True(zombie.X < stillness.X);
        Assert.False(zombie.Shows("冰壳"));
        Assert.Equal((Rgba.White, null), (zombie.Object.Tint, zombie.Object.Material));
    }

    [Fact]
    public void AnIcePeaHalvesThePaceForGoodAndItsLookOutlastsTheHitFlash()
    {
        using var game = Playtest.OnEmptyLawn();
        var shooter = game.Place(23, row: 2, column: 0);
        var zombie = game.Zombie(2, row: 2, x: 6);
        game.WaitUntil(() => zombie.减速状态);
        // Removing the shooter at the first slowing hit means that no later pea can renew the
        // effect during the three seconds that follow.
        game.Shovel(shooter);
        game.Wait(3);

        // WalkingSpeed divides out the zombie's random pace, which is what allows so narrow a
        // band.
        Assert.InRange(game.WalkingSpeed(zombie), 0.195, 0.205);
        var look = zombie.Object.Material;
        Assert.NotNull(look);
        zombie.被攻击(20);
        // A hit swaps the material for a moment. Afterwards the very same instance must return,
        // not merely no material at all.
        Assert.NotSame(look, zombie.Object.Material);
        game.Wait(0.3);
        Assert.Same(look, zombie.Object.Material);
    }

    [Theory, InlineData(1), InlineData(ZombieSetups.Snowman)]
    public void CattailPoisonGoesOnTickingOnAZombieWithNoSpriteOfItsOwn(int id)
    {
        using var game = Playtest.OnEmptyLawn();
        var zombie = game.AnyZombie(id, row: 2, x: 6);
        Assert.Null(zombie.Get<Sprite>());
        zombie.猫尾草中毒状态 = true;
        game.Wait(5.5);
        Assert.Equal(50, zombie.僵尸最大血量 - zombie.僵尸血量);
        Assert.NotEqual(Rgba.White, zombie.Object.Tint);
    }

    /// <summary>
    /// Rows run from 0 to 5, so the outer rows have one neighbour and row 3 has two, either of
    /// which is accepted.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(3, new[] { 2, 4 })]
    [InlineData(5, new[] { 4 })]
    public void ABoleteSendsAZombieStaggeringIntoTheNextRow(int row, int[] nextRows)
    {
        using var game = Playtest.OnEmptyLawn();
        var bolete = game.Place(Bolete, row, column: 6);
        var zombie = game.Zombie(1, row, x: bolete.X + 1.2f);
        game.WaitUntil(() => zombie.中毒状态);
        // The row number changes at the start of the stagger, while the body needs nearly three
        // seconds more to arrive.
        Assert.Contains(zombie.行, nextRows);
        float x = zombie.X;

        Assert.InRange(game.WaitUntil(() => !zombie.换行中), 2.7, 2.9);
        Assert.Equal(游戏管理器.行高度(zombie.行), zombie.Y, tolerance: 0.011);
        Assert.True(zombie.X < x - 0.3);
        // Four ticks of 10 take the full 240 down to 200, and the poison has ended by the time he
        // arrives.
        Assert.Equal((200, false), (zombie.僵尸血量, zombie.中毒状态));
    }

    [Fact]
    public void PeasPassAZombieThatIsChangingRows()
    {
        using var game = Playtest.OnEmptyLawn();
        var bolete = game.Place(Bolete, row: 0, column: 3);
        game.Place(4, row: 1, column: 0);
        // From row 0 he can only move into row 1, where the shooter stands. The large health keeps
        // him alive through poison and peas.
        var zombie = game.Zombie(1, row: 0, x: bolete.X + 1.2f, health: 5000);
        game.WaitUntil(() => zombie.换行中);
        int health = zombie.僵尸血量;

        // The first of the four poison ticks has been taken already.
        game.Wait(2.7);
        // Three more ticks of 10 account for the whole loss, so no pea has hit him on the way. Any
        // loss beyond that must come from peas after he has arrived.
        Assert.Equal(health - 30, zombie.僵尸血量);
        game.WaitUntil(() => zombie.僵尸血量 < health - 30, limit: 5);
    }

    [Fact]
    public void PointingAtAZombieShowsItsNumbers()
    {
        using var game = Playtest.OnEmptyLawn();
        var zombie = game.Zombie(1, row: 2, x: 3);
        zombie.被攻击(20);
        game.PointAt(zombie.Position);
        Assert.True(game.Manager.植物描述框!.IsLive);
        Assert.StartsWith("当前僵尸信息\r\n攻击力:30\r\n生命值:220/240\r\n移动倍速:", game.Manager.植物描述!.Text);

        zombie.被攻击(220);
        game.WaitUntil(() => !game.Manager.植物描述框.IsLive, limit: 3);
    }
}
