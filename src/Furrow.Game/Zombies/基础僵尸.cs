namespace Furrow.Game.Zombies;

/// <summary>The ordinary zombie, which staggers on for a while without its head.</summary>
public class 基础僵尸 : 断肢僵尸
{
    protected override void 掉头()
    {
        base.掉头();
        濒死状态 = true;
    }
}
