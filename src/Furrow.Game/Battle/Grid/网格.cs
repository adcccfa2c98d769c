namespace Furrow.Game.Battle.Grid;

/// <summary>One cell of the lawn, centred on its object.</summary>
public sealed class 网格 : Component
{
    public int 行 { get; set; }
    public int 列 { get; set; }

    /// <summary>If not empty, the only plants that can stand here, though others can then stand on them.</summary>
    public List<int> 需要植物Id { get; set; } = [];

    /// <summary>The plant in the cell; of a carrier and its passenger, the passenger.</summary>
    public 植物基类? 当前种植对象 { get; internal set; }

    public bool 容许(int 植物Id, 植物基类? 脚下) =>
        需要植物Id.Count == 0 || 需要植物Id.Contains(植物Id) || (脚下 is not null && 需要植物Id.Contains(脚下.植物Id));
}
