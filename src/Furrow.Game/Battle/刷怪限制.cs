namespace Furrow.Game.Battle;

/// <summary>Which zombies may appear in one row.</summary>
public sealed class 刷怪限制
{
    public int 行数 { get; set; }

    public List<int> 不刷怪id { get; set; } = [];

    /// <summary>When not empty, the only ids that the row admits.</summary>
    public List<int> 只刷怪id { get; set; } = [];
}
