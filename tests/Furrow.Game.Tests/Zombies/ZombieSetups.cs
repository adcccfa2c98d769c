namespace Furrow.Game.Tests.Zombies;

internal static class ZombieSetups
{
    public const int Snowman = 16;

    /// <summary>Like <see cref="Playtest.Zombie"/>, but also knows the snowman, who is not in the catalogue.</summary>
    public static 僵尸基类 AnyZombie(this Playtest game, int id, int row, float x)
    {
        if (id != Snowman) return game.Zombie(id, row, x);
        var snowman = Stage.Spawn(Assets.Template<僵尸基类>("僵尸/雪人僵尸/雪人僵尸"), new Vector2(x, 游戏管理器.行高度(row)));
        snowman.行 = row;
        游戏管理器.僵尸对象.Add(snowman);
        game.Frames();
        return snowman;
    }

    /// <summary>Plays to the end of the zombie's current loop, and returns the seconds that took.</summary>
    public static double FinishLoop(this Playtest game, 僵尸基类 zombie, Action? eachFrame = null)
    {
        float last = -1;
        return game.WaitUntil(() =>
        {
            eachFrame?.Invoke();
            bool wrapped = zombie.动画.Progress < last;
            last = zombie.动画.Progress;
            return wrapped;
        });
    }

    /// <summary>Units a second over whole loops of the walk, with the zombie's own random pace taken out.</summary>
    public static double WalkingSpeed(this Playtest game, 僵尸基类 zombie)
    {
        game.FinishLoop(zombie);
        float from = zombie.X;
        double seconds = 0;
        while (seconds < 4) seconds += game.FinishLoop(zombie);
        return (from - zombie.X) / seconds / zombie.动画随机速度;
    }

    /// <summary>Hits with peas until the zombie has cause for its trick.</summary>
    public static void WearDown(this 僵尸基类 zombie)
    {
        if (zombie.防具最大血量 == 0) zombie.被攻击(zombie.僵尸最大血量 / 2 + 1);
        while (zombie.防具当前血量 > 0 && zombie.Object.Child("报纸").Active) zombie.被攻击(20);
    }

    public static bool Shows(this 僵尸基类 zombie, string part) => zombie.Object.Find(part)?.IsLive == true;
}
