/*
 * Puts the kinds through the same trials: walking speed and bite, both ways of dying, and feet
 * that do not slide. The Kinds table holds the expected numbers, and its ids feed the theories, so
 * a new row is tested without further code. Each trial builds an empty lawn of its own. The digger
 * needs exceptions throughout, since he starts underground and walks to the right.
 */
namespace Furrow.Game.Tests.Zombies;

/// <summary>What every kind must manage with its own template and clips.</summary>
public class EveryZombieTests
{
    private const int Digger = 5, Imp = 6, TallNut = 2;

    /// <summary>The digger's speed is the one underground. Those who turn to ash count no kill when blown up.</summary>
    private static readonly Kind[] Kinds =
    [
        new(1, Speed: 0.22, Bite: 30),
        new(2, Speed: 0.40, Bite: 40, TurnsToAsh: true),
        new(3, Speed: 0.18, Bite: 400, TurnsToAsh: true, SecondsPerBite: 2),
        new(4, Speed: 0.20, Bite: 15, TurnsToAsh: true),
        new(Digger, Speed: 0.60, Bite: 30),
        new(Imp, Speed: 0.45, Bite: 20),
        new(7, Speed: 0.20, Bite: 10, TurnsToAsh: true),
        new(8, Speed: 0.20, Bite: 15, TurnsToAsh: true),
        new(9, Speed: 0.40, Bite: 40, TurnsToAsh: true),
        new(10, Speed: 0.36, Bite: 40, TurnsToAsh: true),
        new(11, Speed: 0.42, Bite: 30),
        new(12, Speed: 0.22, Bite: 30),
        new(13, Speed: 0.22, Bite: 30),
        new(14, Speed: 0.18, Bite: 30),
        new(15, Speed: 0.18, Bite: 12),
        new(ZombieSetups.Snowman, Speed: 0.20, Bite: 30),
        new(17, Speed: 0.10, Bite: 150),
    ];

    public static TheoryData<int> Ids => [.. Kinds.Select(kind => kind.Id)];

    /// <summary>All who set out on foot, one step after the other: the digger tunnels and the imp hops.</summary>
    public static TheoryData<int> Striders => [.. Kinds.Select(kind => kind.Id).Except([Digger, Imp])];

    [Theory, MemberData(nameof(Ids))]
    public void WalksAtItsSpeedAndEatsItsWayThroughAPlant(int id)
    {
        var kind = Kinds.Single(kind => kind.Id == id);
        using var game = Playtest.OnEmptyLawn();
        var zombie = game.AnyZombie(id, row: 2, x: 6);
        // The digger's measured speed is scaled by his random animation speed before it is
        // compared with the table.
        double speed = game.WalkingSpeed(zombie) * (id == Digger ? zombie.动画随机速度 : 1);
        Assert.InRange(speed, kind.Speed * 0.97, kind.Speed * 1.03);
        // Removed so that the nut meets only the second zombie, which starts within reach of it.
        zombie.Object.Destroy();

        // The digger comes at the nut from behind.
        var nut = game.Place(TallNut, row: 2, column: 1);
        zombie = game.AnyZombie(id, row: 2, x: nut.X + 1.3f);
        game.WaitUntil(() => zombie.攻击对象 == nut);
        game.Wait(0.6);   // the gatling's last volley lands
        (float x, int health) = (zombie.X, nut.植物血量);
        game.Wait(4);
        // The first kind must take 30 × 4 / 0.5 = 240, which is eight bites; the third, with two
        // seconds to a bite, 400 × 4 / 2 = 800, which is two.
        Assert.Equal(kind.Bite * 4 / kind.SecondsPerBite, health - nut.植物血量);
        Assert.Equal(x, zombie.X);

        // With one health left the next bite finishes the nut, and the zombie must then move on:
        // the digger to the right, the others to the left.
        nut.植物血量 = 1;
        game.WaitUntil(() => !nut.Exists(), limit: 3);
        game.WaitUntil(() => (zombie.X - x) * (id == Digger ? 1 : -1) > 0.3, limit: 5);
    }

    [Theory, MemberData(nameof(Ids))]
    public void EitherDeathAsTheLastZombieBringsTheTrophy(int id)
    {
        foreach (bool blownUp in new[] { false, true })
        {
            using var game = Playtest.OnEmptyLawn();
            var zombie = game.AnyZombie(id, row: 2, x: -4);
            // The digger is killed only after he has surfaced.
            if (id == Digger) game.WaitUntil(() => zombie.遁地状态 == 2);
            game.Manager.最后一波 = true;
            game.Wait(1.1);

            zombie.被攻击(99999, 是否爆炸: blownUp);
            game.Wait(0.5);
            // Ash takes both a blast and a kind that burns to it. The ash then stands in for the
            // zombie, which is no longer live, and no kill is counted.
            bool ash = blownUp && Kinds.Single(kind => kind.Id == id).TurnsToAsh;
            Assert.Equal(ash, Stage.First<僵尸灰烬动画>() is not null);
            Assert.Equal(!ash, zombie.Object.IsLive);
            // The trophy must wait: half a second after the blow the body or ash is still there.
            Assert.False(game.Manager.通关物品.Object.IsLive);

            game.WaitUntil(() => game.Manager.通关物品.Object.IsLive, limit: 5);
            Assert.Equal(ash ? 0 : 1, 游戏管理器.击杀数量);
            Assert.Empty(游戏管理器.僵尸对象);
            Assert.Null(Stage.First<僵尸灰烬动画>());
        }
    }

    [Theory, MemberData(nameof(Striders))]
    public void AFootOnTheGroundDoesNotSlide(int id)
    {
        using var game = Playtest.OnEmptyLawn();
        var zombie = game.AnyZombie(id, row: 2, x: 6);
        var feet = zombie.Object.Tree().Where(part => part.Name.EndsWith('脚')).ToList();
        Assert.Equal(2, feet.Count);
        foreach (var foot in feet)
        {
            List<Vector2> track = [];
            // The first call sees the current loop out, so the second records a whole one from its
            // start.
            game.FinishLoop(zombie);
            // Kept in pixels, so the limits below are in pixels too.
            game.FinishLoop(zombie, () => track.Add(foot.Position * View.PixelsPerUnit));

            // The lowest point of the track is the ground, with a hundredth of a pixel to spare
            // for rounding.
            float ground = track.Min(point => point.Y) + 0.01f;
            // A foot counts as planted between two samples only if it is on the ground in both.
            var planted = track.Zip(track.Skip(1))
                .Where(pair => Math.Max(pair.First.Y, pair.Second.Y) < ground).ToList();
            // Without enough planted steps, the sum below would be small for want of anything to
            // add up.
            Assert.True(planted.Count > track.Count / 3);
            // The sideways moves are summed without sign, so sliding forth and back does not
            // cancel out.
            Assert.InRange(planted.Sum(pair => Math.Abs(pair.First.X - pair.Second.X)), 0, 1);
        }
    }

    /// <summary>
    /// Bite is the health that one bite takes, and SecondsPerBite the time from one to the next.
    /// </summary>
    private sealed record Kind(int Id, double Speed, int Bite, bool TurnsToAsh = false, double SecondsPerBite = 0.5);
}
