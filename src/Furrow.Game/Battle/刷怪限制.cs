namespace Furrow.Game.Battle;

/// <summary>Which zombies may appear in one row.</summary>
public sealed class 刷怪限制
{
    public int 行数 { get; set; }

    public List<int> 不刷怪id { get; set; } = [];

    /// <summary>When not empty, the only ids that the row admits.</summary>
    public List<int> 只刷怪id { get; set; } = [];

    /// <summary>
    /// Whether a row admits a zombie. Only the row's first limit counts, and a row without one admits all.
    /// </summary>
    public static bool 允许(List<刷怪限制> 限制s, int 行, int id) => 限制s.Find(限制 => 限制.行数 == 行) is not { } 首条
        || (!首条.不刷怪id.Contains(id) && (首条.只刷怪id.Count == 0 || 首条.只刷怪id.Contains(id)));
}
