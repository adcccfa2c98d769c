namespace Furrow.Game.Battle;

/// <summary>One entry of a wave list. It places one zombie.</summary>
public sealed class 刷怪机制
{
    /// <summary>The zombie is drawn evenly from these ids.</summary>
    public List<int> 怪物Ids { get; set; } = [];

    /// <summary>The seconds that the wave loop waits for this entry.</summary>
    public float 间隔 { get; set; }

    /// <summary>In a level row, how many entries this one stands for. The wave loops do not read it.</summary>
    public int 数量 { get; set; }
}
