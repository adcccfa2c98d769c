namespace Furrow.Game.Plants.Projectiles;

/// <summary>The rooster's ball. It chases its first zombie, then bounces to where another one stands.</summary>
public sealed class 篮球子弹 : 追踪子弹
{
    private const int 弹射上限 = 3;

    public override void 弹射检测()
    {
        弹射次数--;
        var 候选 = 游戏管理器.僵尸对象.FindAll(僵尸 => 僵尸.可追踪 && 僵尸 != 攻击目标);
        if (候选.Count == 0)
        {
            Object.Destroy();
            return;
        }
        攻击目标 = Dice.Pick(候选);
        目标坐标 = 攻击目标.Position;
    }

    protected override void OnStart()
    {
        (攻击力, 移动速度, 弹射次数) = (20, 2.5f, 弹射上限);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (弹射次数 == 弹射上限) 索敌();
        if (攻击目标.Exists()) Object.MoveTowards(目标坐标, 移动速度 * Clock.FrameSeconds);
        else Object.Destroy();
    }

    /// <summary>The ball knows only the battle's own list, not the whole scene.</summary>
    protected override 僵尸基类? 最左僵尸()
    {
        僵尸基类? 最左 = null;
        foreach (var 僵尸 in 游戏管理器.僵尸对象) 最左 = 更左(最左, 僵尸);
        return 最左;
    }
}
