namespace Furrow.Game.Zombies;

/// <summary>What a piece of headgear looks like once less than a share of its armour is left.</summary>
public sealed class 破损阶段
{
    public double 低于 { get; set; }
    public Picture? 贴图 { get; set; }
}
