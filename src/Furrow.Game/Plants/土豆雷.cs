namespace Furrow.Game.Plants;

/// <summary>Sleeps for a while, and then blows up the zombies of its row around the first that touches it.</summary>
public sealed class 土豆雷 : 地雷基类
{
    private bool 可爆炸状态;

    /// <summary>The event at the end of the sprouting clip.</summary>
    public void 切换待触发()
    {
        动画.Trigger("待触发");
        可爆炸状态 = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(破土());
    }

    protected override void OnContact(Hitbox other)
    {
        if (可爆炸状态 && other.Get<僵尸基类>()?.行 == 行) 触发爆炸();
    }

    protected override bool 会被炸到(僵尸基类 僵尸) => 僵尸.行 == 行 && 横向够得着(僵尸);

    private IEnumerable<Wait> 破土()
    {
        yield return Wait.Seconds(15);
        动画.Trigger("破土");
    }
}
