namespace Furrow.Game.Tests.Plants;

/// <summary>Plays frame by frame and notes each bullet as it first appears.</summary>
internal static class BulletWatch
{
    public static List<(子弹基类 Bullet, Vector2 At, double Seconds)> WatchBullets(this Playtest game, double seconds)
    {
        List<(子弹基类, Vector2, double)> seen = [];
        HashSet<子弹基类> known = [];
        double start = Clock.Seconds;
        foreach (var bullet in Stage.All<子弹基类>()) known.Add(bullet);
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.Frames();
            foreach (var bullet in Stage.All<子弹基类>())
                if (known.Add(bullet)) seen.Add((bullet, bullet.Position, Clock.Seconds - start));
        }
        return seen;
    }

    /// <summary>A zombie that stands where it is put and outlasts the test.</summary>
    public static 僵尸基类 Dummy(this Playtest game, int row, float x)
    {
        var zombie = game.Zombie(1, row, x, health: 100_000);
        zombie.冰冻(1000);
        return zombie;
    }

    public static int Damage(this 僵尸基类 dummy) => 100_000 - dummy.僵尸血量;
}
