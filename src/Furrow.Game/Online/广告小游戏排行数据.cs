namespace Furrow.Game.Online;

/// <summary>One row of the runner's leaderboard, as the server sends it.</summary>
public sealed record 广告小游戏排行数据
{
    public string? 名字 { get; set; }

    public int 米数 { get; set; }
}
