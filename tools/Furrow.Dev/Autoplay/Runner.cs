namespace Furrow.Dev.Autoplay;

/// <summary>Steers the runner with the arrow keys: away from zombies and bad gates, and into good ones.</summary>
internal sealed class Runner(Playtest game, bool idle) : IPlayer
{
    /// <summary>Perfect dodging could go on for ever, so from here on the player lets go of the keys.</summary>
    private const int Stamina = 1000;

    private const float LookAhead = 4;

    private static readonly float[] Lanes = [2.8f, 1.4f, 0, -1.4f, -2.8f, -4];

    public string? Outcome => Stage.Find(资源管理器.广告小游戏结束弹框.Name) is null ? null : "lost";

    private 广告小游戏1管理器 Run => game.One<广告小游戏1管理器>();

    public void Begin() => game.WaitUntil(() => 游戏管理器.游戏中);

    public void Act()
    {
        float offset = idle || Run.行进米数 > Stamina ? 0 : Lanes.MaxBy(Appeal) - Run.玩家.Y;
        Input.Post(new InputEvent.Stroke(Key.Up, offset > 0.15f));
        Input.Post(new InputEvent.Stroke(Key.Down, offset < -0.15f));
        game.Frames();
    }

    private float Appeal(float lane)
    {
        var player = Run.玩家;
        bool IsAhead(Component thing) =>
            thing.X > player.X - 1 && thing.X < player.X + LookAhead && Math.Abs(thing.Y - lane) < 1;
        bool IsInTheWay(Component thing) =>
            Math.Abs(thing.X - player.X) < 1.4f
            && thing.Y > Math.Min(lane, player.Y) - 1 && thing.Y < Math.Max(lane, player.Y) + 1;
        return Stage.All<光幕道具基类>().Where(IsAhead).Sum(gate => gate.IsDeBuff ? -10 : 10)
            - Stage.All<僵尸基类>().Where(zombie => zombie.僵尸血量 > 0)
                .Sum(zombie => IsInTheWay(zombie) ? 1000 : IsAhead(zombie) ? 100 : 0)
            - Math.Abs(lane - player.Y);
    }
}
