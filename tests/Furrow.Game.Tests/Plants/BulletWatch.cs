/*
 * Polls the stage after each played frame and returns bullets in order of first sight, with their
 * position and the Clock time since the start.
 */
namespace Furrow.Game.Tests.Plants;

/// <summary>Plays frame by frame and notes each bullet as it first appears.</summary>
internal static class BulletWatch
{
    public static List<(子弹基类 Bullet, Vector2 At, double Seconds)> WatchBullets(this Playtest game, double seconds)
    {
        List<(子弹基类, Vector2, double)> seen = [];
        HashSet<子弹基类> known = [];
        double start = Clock.Seconds;
        // Bullets already in flight count as known, so callers get only later ones.
        foreach (var bullet in Stage.All<子弹基类>()) known.Add(bullet);
        // The length counts frames while the stamps come from Clock.Seconds, so the two part ways
        // when the game speed is not 1.
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.Frames();
            foreach (var bullet in Stage.All<子弹基类>())
                if (known.Add(bullet)) seen.Add((bullet, bullet.Position, Clock.Seconds - start));
        }
        return seen;
    }
}
