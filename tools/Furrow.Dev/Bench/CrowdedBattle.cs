namespace Furrow.Dev.Bench;

/// <summary>A full lawn of mixed shooters against mixed zombies, all kept alive and on the lawn.</summary>
internal sealed class CrowdedBattle : IDisposable
{
    private const int Undying = 1_000_000_000;
    private static readonly int[] Shooters = [1, 4, 5, 6, 7, 8, 9, 14, 16, 21, 23, 24, 26, 29, 32, 33, 34, 35, 36];

    private readonly int zombies;

    public CrowdedBattle(int zombies)
    {
        this.zombies = zombies;
        Game = Playtest.OnEmptyLawn();
        Stage.Root.Child("小推车").Destroy();
        foreach (var (index, cell) in 种植网格.网格List.Index())
            Game.Place(Shooters[index % Shooters.Length], cell.行, cell.列).植物血量 = Undying;
        Game.PointAt(new Vector2(0, 6));
        // Until the air is full of bullets, and the compiler has done with the hot paths.
        for (int frame = 0; frame < 15 * Clock.FramesPerSecond; frame++) Frame();
    }

    public Playtest Game { get; }

    public void Frame()
    {
        if (Clock.Frames % Clock.FramesPerSecond == 0) Muster();
        Game.Frames();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Replaces those that a trick has taken away, and brings back those that stray.</summary>
    private void Muster()
    {
        var crowd = 游戏管理器.在场僵尸();
        for (int i = crowd.Count; i < zombies; i++)
        {
            int row = i % 6;
            var place = new Vector2(Dice.Float(-4, 7.4f), 游戏管理器.行高度(row));
            crowd.Add(游戏管理器.放置僵尸(Dice.Pick(资源管理器.僵尸.Ids), place, row));
        }
        foreach (var zombie in crowd)
        {
            zombie.僵尸血量 = Math.Max(zombie.僵尸最大血量, Undying / 10_000);
            if (zombie.X is < -6.2f or > 8) zombie.Object.Position = zombie.Position with { X = 7 };
        }
    }
}
