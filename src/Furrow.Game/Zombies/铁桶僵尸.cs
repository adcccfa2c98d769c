namespace Furrow.Game.Zombies;

public sealed class 铁桶僵尸 : 戴帽僵尸
{
    public override bool 戴着铁桶 => 防具当前血量 >= 1;
}
