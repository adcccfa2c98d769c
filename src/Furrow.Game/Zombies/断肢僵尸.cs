namespace Furrow.Game.Zombies;

/// <summary>A zombie whose forearm and head come off as it is worn down.</summary>
public abstract class 断肢僵尸 : 僵尸基类
{
    /// <summary>What the part "大臂" looks like once the forearm has gone.</summary>
    public Picture? 露骨手臂 { get; set; }

    protected override void 掉手()
    {
        换贴图("大臂", 露骨手臂);
        Run(手臂落地());
    }

    protected override void 掉头() => 甩掉头部("下吧", "头上部", "头发");

    protected void 掉帽子()
    {
        Object.Child("头发").Destroy();
        Object.Child("僵尸掉帽子").Need<Particles>().Play();
    }

    protected void 换贴图(string 部件, Picture? 贴图) => Object.Child(部件).Need<Sprite>().Picture = 贴图;

    /// <summary>Takes away those of the named parts that are still there, and throws the head as a particle.</summary>
    protected void 甩掉头部(params ReadOnlySpan<string> 部件s)
    {
        var 容器 = 收进容器("掉头容器", Position, 部件s);
        容器.Active = false;
        Object.Child("僵尸掉头").Need<Particles>().Play();
    }

    /// <summary>Parts that have been moved out of the figure are left alone by its clips.</summary>
    private SceneObject 收进容器(string 名字, Vector2 位置, params ReadOnlySpan<string> 部件s)
    {
        var 容器 = Stage.Create(名字, 位置, Object);
        foreach (string 部件 in 部件s)
            if (容器.Find(部件) is null) Object.Find(部件)?.MoveUnder(容器);
        return 容器;
    }

    private IEnumerable<Wait> 手臂落地()
    {
        var 容器 = 收进容器("掉手容器", Object.Child("左手小臂").Position + new Vector2(0.25f, -0.7f), "左手小臂", "手掌", "攻击左手");
        int 转向 = Dice.Int(0, 2) == 0 ? -1 : 1;
        for (int i = 0; i < 30; i++)
        {
            容器.MoveBy(-0.02f, -0.015f);
            容器.Rotation = 3 * 转向 * i;
            yield return Wait.Step;
        }
        var 落点 = 容器.Position;
        for (int i = 0; i < 3; i++)
        {
            容器.Position = 落点;
            yield return Wait.Seconds(0.1f);
        }
        容器.Active = false;
    }
}
