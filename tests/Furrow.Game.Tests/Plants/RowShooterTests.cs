/*
 * Checks plants that fire along rows by the timing, count, ice, heading and row of their bullets.
 * WatchBullets supplies bullets in order of appearance, and stationary dummies both trigger the
 * fire and record the damage. Several tests set a very long attack interval, so that only one
 * attack falls within the watched time. The last two tests deal with a plant that fires without a
 * zombie and whose pace follows real time.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class RowShooterTests : IDisposable
{
    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRepeaterFiresPairsWithItsIntervalBetweenThem()
    {
        var plant = game.Place(5, 2, 0);
        game.Dummy(2, 6);

        var times = game.WatchBullets(4).Select(shot => shot.Seconds).ToList();

        Assert.Equal(0.2, times[1] - times[0], 0.04);
        // The interval starts only after the pair's own 0.2 second gap, so the second pair comes
        // 0.2 plus the interval after the second shot.
        Assert.Equal(0.2 + plant.攻击间隔, times[2] - times[1], 0.04);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 9)]
    public void TheSnowPeaFiresAPlainBurstFromItsClipAndIcedVolleysFromItsLoop(int burst, int iced)
    {
        var plant = game.Place(23, 2, 0);
        (plant.连发次数, plant.攻击间隔) = (burst, 30);
        var zombie = game.Dummy(2, -2);

        var shots = game.WatchBullets(6);

        Assert.Equal(burst, shots.Count(shot => !shot.Bullet.附加冰属性));
        // The iced count is the square of the burst: 1 gives 1, and 3 gives three volleys of
        // three.
        Assert.Equal(iced, shots.Count(shot => shot.Bullet.附加冰属性));
        Assert.True(zombie.减速状态);
    }

    [Fact]
    public void ASnowballsShardsSpareTheZombieItHitAndStrikeOtherRowsForHalf()
    {
        var plant = game.Place(32, 2, 0);
        (plant.攻击力, plant.攻击间隔) = (25, 30);
        var (struck, above) = (game.Dummy(2, 0), game.Dummy(1, -0.3f));

        // Drops the snowball itself. WatchBullets has already played its five seconds here, and
        // only the skipping is deferred.
        var shards = game.WatchBullets(5).Skip(1);

        Assert.Equal([0, 45, 90, 135, 180, 225, 270, 315], shards.Select(shard => shard.Bullet.目标Z角度));
        Assert.Equal((25, true), (struck.Damage(), struck.减速状态));
        // Half of 25 is cut to 12, and a shard does not slow, unlike the snowball.
        Assert.Equal((12, false), (above.Damage(), above.减速状态));
        Assert.Null(Stage.First<子弹基类>());
    }

    /// <summary>
    /// Reaches of 4.4 and 4.6 enclose the limit; the negative value puts the zombie behind the
    /// plant, where it is noticed too.
    /// </summary>
    [Theory]
    [InlineData(4.4f, true)]
    [InlineData(4.6f, false)]
    [InlineData(-3, true)]
    public void TheEnokiOnlyNoticesZombiesShortOfItsReach(float ahead, bool fires)
    {
        var plant = game.Place(24, 2, 3);
        game.Dummy(2, plant.X + ahead);

        Assert.Equal(fires, game.WatchBullets(2.5).Count > 0);
    }

    [Fact]
    public void TheEmperorSpraysUpAndDownWhereItsPipePoints()
    {
        var plant = game.Place(4, 2, 0);
        var (joint, mouth) = (plant.Object.Child("bone_3"), plant.Object.Child("嘴巴位置"));
        // The pea already in flight is added by hand, since WatchBullets reports only new ones.
        List<float> headings = [game.One<豌豆子弹>().目标Z角度];

        for (int frame = 0; frame < 600; frame++)
        {
            // So short a watch lets the pipe be read almost at the moment of firing, before it
            // swings on; the two degrees of tolerance cover the remainder.
            foreach (var (pea, _, _) in game.WatchBullets(0.01))
            {
                var pipe = mouth.Position - joint.Position;
                Assert.Equal(float.RadiansToDegrees(MathF.Atan2(pipe.Y, pipe.X)), pea.目标Z角度, 2f);
                Assert.Equal(子弹基类.任意行, pea.攻击行);
                headings.Add(pea.目标Z角度);
            }
        }

        Assert.InRange(headings.Min(), -30, -22);
        Assert.InRange(headings.Max(), 22, 30);
    }

    [Theory]
    [InlineData(1, new int[0], 0.5)]
    [InlineData(0.3f, new int[0], 0.5)]
    [InlineData(5, new[] { 1, 1, 5 }, 0.26)]
    [InlineData(2, new[] { 5, 5, 5, 5, 5, 5 }, 0.1)]
    public void TheEmperorWaitsRealTimeLessForEachNeighbourAndHoldsFireInAPause(
        float speed, int[] neighbours, double seconds)
    {
        // A 99 second interval would silence the plant if its pace depended on it.
        game.Place(4, 2, 1).攻击间隔 = 99;
        // Fills columns 0 to 2 of row 1 and then of row 3, around the plant in row 2, column 1.
        for (int i = 0; i < neighbours.Length; i++) game.Place(neighbours[i], i < 3 ? 1 : 3, i % 3);
        game.SetSpeed(speed);
        game.Frames(40);

        var shots = game.WatchBullets(2);
        // Stamps are in game time, so dividing by the speed gives real seconds: at speed 5 a gap
        // of 1.3 is 0.26 real. Three neighbours cut 0.5 to 0.26, and six bring it to 0.1.
        Assert.Equal(seconds, (shots[2].Seconds - shots[1].Seconds) / speed, 0.01);

        game.Click<局内菜单>();
        // Frames still pass while the menu is open, yet no bullet may appear.
        Assert.Empty(game.WatchBullets(2));
    }
}
