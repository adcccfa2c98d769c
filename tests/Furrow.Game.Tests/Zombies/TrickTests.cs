/*
 * Starts each trick in the table by its real cause, then checks that it finishes despite a
 * disturbance, or that death stops it. Begin sets up a wall and a worn-down zombie and returns
 * once some zombie is well into the trick's clip; the tests then freeze, brush or kill that
 * performer. The table's IsDone decides the end from the performer's state or the damage to the
 * wall. The zombie and plant lists are static, so a test that plays several rounds has to clear
 * them between rounds.
 */
namespace Furrow.Game.Tests.Zombies;

/// <summary>Every trick, from its cause to its end, with nothing but the clips' own events to carry it along.</summary>
public sealed class TrickTests : IDisposable
{
    private const int Row = 2, Wall = 2;

    /// <summary>
    /// Each entry gives the zombie to place, the clip that marks the trick and the test for its
    /// end. A shot is proved by damage to the wall, such as 4 * 15 = 60 for a whole volley; other
    /// tricks must end in an unhindered walk. Zombie 3 appears twice, for the throw and for the
    /// flight of what he throws.
    /// </summary>
    private static readonly Dictionary<string, Trick> Tricks = new()
    {
        ["tantrum"] = new(8, "发怒", (zombie, _) => zombie.动画.Speed == 3 && Walks(zombie)),
        ["red-eyed tantrum"] = new(7, "发怒", (zombie, _) => zombie.动画.Speed == 5 && Walks(zombie)),
        ["machine gunner's tantrum"] = new(15, "发怒", (zombie, wall) => Lost(wall) >= 12 && !zombie.停止移动),
        ["machine gun draw"] = new(15, "拔枪", (zombie, wall) => Lost(wall) >= 12 && !zombie.停止移动),
        ["sniper's draw"] = new(17, "拔枪", (_, wall) => Lost(wall) == 150),
        ["volley"] = new(4, "行走", (_, wall) => Lost(wall) == 4 * 15),
        ["throw"] = new(3, "丢仔", (zombie, _) => Walks(zombie) && Stage.First<迷你僵尸>() is not null),
        ["flight"] = new(3, "飞行", (imp, _) => Walks(imp) && imp.X < 0 && Math.Abs(imp.Y - 游戏管理器.行高度(Row)) < 0.2f),
        ["surfacing"] = new(5, "破土", (_, wall) => Lost(wall) >= 30),
    };

    private readonly Playtest game = Playtest.OnEmptyLawn();

    public enum Midway
    {
        Nothing,
        Frozen,
        BrushedByABlast,
    }

    /// <summary>
    /// Passes names and not Trick objects, because xUnit can serialize strings and integers and so
    /// list the cases singly. Nine tricks at two speeds give 18 cases.
    /// </summary>
    public static TheoryData<string, int> TricksAtBothSpeeds()
    {
        TheoryData<string, int> cases = [];
        foreach (string name in Tricks.Keys)
            foreach (int speed in new[] { 1, 5 }) cases.Add(name, speed);
        return cases;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(TricksAtBothSpeeds))]
    public void ATrickRunsToItsEndWhateverHappensInTheMiddle(string name, int speed)
    {
        game.SetSpeed(speed);
        foreach (var midway in Enum.GetValues<Midway>())
        {
            var trick = Tricks[name];
            var (zombie, wall) = Begin(trick);
            if (midway == Midway.BrushedByABlast) Brush(zombie);
            if (midway == Midway.Frozen)
            {
                zombie.冰冻(1);
                var held = (zombie.动画.Playing, zombie.动画.Progress, zombie.Position);
                // Fifty frames are less than the one second of freezing, so clip, progress and
                // position must not have moved at all.
                game.Frames(50);
                Assert.Equal(held, (zombie.动画.Playing, zombie.动画.Progress, zombie.Position));
            }

            game.WaitUntil(() => trick.IsDone(zombie, wall), limit: 15, $"done with the {name} after {midway}");

            // The next round uses the same game and the same cell for its wall. Clearing the lawn
            // and waiting lets leftovers, such as shots in flight, disappear first.
            游戏管理器.在场僵尸().ForEach(游戏管理器.移除僵尸);
            游戏管理器.移除植物(wall);
            game.Wait(3);
        }
    }

    [Theory]
    [MemberData(nameof(TricksAtBothSpeeds))]
    public void DeathCutsATrickShortAndIsBooked(string name, int speed)
    {
        game.SetSpeed(speed);
        var (zombie, wall) = Begin(Tricks[name]);
        // Counts the zombies other than the performer, since in the flight the thrower is on the
        // lawn too and must stay listed.
        int others = 游戏管理器.僵尸对象.Count - 1, kills = 游戏管理器.击杀数量;

        zombie.被攻击(99999);
        game.Wait(5);

        Assert.False(zombie.Exists());
        // Exactly one kill is booked, and the untouched wall shows that the interrupted trick did
        // no damage in the five seconds after the death.
        Assert.Equal((others, kills + 1, 0), (游戏管理器.僵尸对象.Count, 游戏管理器.击杀数量, Lost(wall)));
    }

    /// <summary>
    /// The cause arrives while he is frozen, and the brush then sends him back to walking. A pea on
    /// the stage proves that the draw was not lost between the two.
    /// </summary>
    [Fact]
    public void AGunnerWhoLosesHisGazetteWhileFrozenAndBrushedStillDraws()
    {
        var gunner = game.Zombie(15, Row, 4);
        gunner.冰冻(1);
        gunner.WearDown();
        Brush(gunner);

        game.WaitUntil(() => Stage.First<僵尸豌豆子弹>() is not null, limit: 8);
    }

    private static bool Walks(僵尸基类 zombie) => zombie is { 动画.Playing: "行走", 停止移动: false };

    /// <summary>
    /// Assumes the wall's full health of 8000, so it suits only the plant that Begin places.
    /// </summary>
    private static int Lost(植物基类 wall) => 8000 - wall.植物血量;

    /// <summary>An untagged area that touches a zombie sends it back to walking.</summary>
    private void Brush(僵尸基类 zombie)
    {
        var area = Stage.Create("area", zombie.Position);
        area.Add(new Hitbox { Size = Vector2.One });
        game.Frames(2);
        area.Destroy();
    }

    /// <summary>Gives the cause, and plays until whoever performs the trick is well into its clip.</summary>
    private (僵尸基类 Performer, 植物基类 Wall) Begin(Trick trick)
    {
        var wall = game.Place(Wall, Row, 1);
        // Zombie 5 starts to the left of the wall in column 1, the others to its right.
        game.Zombie(trick.Id, Row, trick.Id == 5 ? -2 : 4).WearDown();
        bool IsMidway(僵尸基类 zombie) => zombie.动画.Playing == trick.Clip && zombie.动画.Progress > 0.35f;
        // Searches the whole list and not just the placed zombie, because the flying performer
        // only comes into being during the throw.
        game.WaitUntil(() => 游戏管理器.僵尸对象.Exists(IsMidway));
        return (游戏管理器.僵尸对象.First(IsMidway), wall);
    }

    private sealed record Trick(int Id, string Clip, Func<僵尸基类, 植物基类, bool> IsDone);
}
