namespace Furrow.Dev.Autoplay;

/// <summary>One line of a plan: a plant, and the cells in which it is wanted.</summary>
internal sealed class Step
{
    public string Plant { get; set; } = "";

    /// <summary>The columns to fill, in this order. With none, the plant is put right at the zombies.</summary>
    public int[] Columns { get; set; } = [];

    /// <summary>Only in rows whose zombies together have this much health and armour.</summary>
    public int Threat { get; set; }

    /// <summary>The threat is that of the whole lawn, for a plant that strikes every zombie on it.</summary>
    public bool Lawn { get; set; }

    /// <summary>Only zombies left of this x count as a threat.</summary>
    public float Within { get; set; } = float.PositiveInfinity;

    /// <summary>Only in cells with no zombie closer than this on their right, so that it is not planted into a zombie's mouth.</summary>
    public float Room { get; set; }

    /// <summary>Only in rows with fewer plants than this that attack.</summary>
    public int Guards { get; set; } = int.MaxValue;

    /// <summary>Only in rows with at least this many plants that attack, for a plant such as a stump that only strengthens their shots.</summary>
    public int Shooters { get; set; }

    /// <summary>Only while fewer than this many stand on the lawn.</summary>
    public int Count { get; set; } = int.MaxValue;

    /// <summary>Only with this much sun still in hand after paying for it, so that a bomb is paid for the moment it is wanted.</summary>
    public int Keep { get; set; }

    /// <summary>
    /// This much more kept in hand once any row has lost its handcart: the next zombie through that row ends the
    /// battle, so a bomb must be paid for the moment one gets behind its shooters.
    /// </summary>
    public int KeepBroken { get; set; }

    /// <summary>Only where it makes no shape of three of its kind, which would merge them in 三连三连.</summary>
    public bool Apart { get; set; }

    /// <summary>
    /// Next to the strongest plant of its kind, so that with a second one the three merge into a card that is
    /// stronger again; the card is planted where two more can join it. No other plant of the kind is touched.
    /// </summary>
    public bool Merge { get; set; }

    /// <summary>A key held down while this plant stands and zombies are on the lawn, such as Space for starfruits.</summary>
    public Key? Hold { get; set; }

    public int PlantId =>
        植物属性.植物属性s.Find(row => row.名字 == Plant)?.Id ?? throw new ArgumentException($"There is no plant {Plant}.");
}
