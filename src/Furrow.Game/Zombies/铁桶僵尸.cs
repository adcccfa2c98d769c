namespace Furrow.Game.Zombies;

/// <summary>Bullets ring on his bucket for as long as it has armour left.</summary>
public sealed class 铁桶僵尸 : 戴帽僵尸
{
    public override bool 戴着铁桶 => 防具当前血量 >= 1;
}
