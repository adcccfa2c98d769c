namespace Furrow.Dev.Autoplay;

/// <summary>One line of a plan: a plant, and the cells in which it is wanted.</summary>
internal sealed class Step
{
    public string Plant { get; set; } = "";

    /// <summary>The columns to fill, in this order. With none, the plant is put right at the zombies.</summary>
    public int[] Columns { get; set; } = [];

    /// <summary>Only in rows whose zombies together have this much health and armour.</summary>
    public int Threat { get; set; }

    /// <summary>Only zombies left of this x count as a threat.</summary>
    public float Within { get; set; } = float.PositiveInfinity;

    /// <summary>Only in rows with fewer plants than this that attack.</summary>
    public int Guards { get; set; } = int.MaxValue;

    /// <summary>Only while fewer than this many stand on the lawn.</summary>
    public int Count { get; set; } = int.MaxValue;

    public int PlantId =>
        植物属性.植物属性s.Find(row => row.名字 == Plant)?.Id ?? throw new ArgumentException($"There is no plant {Plant}.");
}
