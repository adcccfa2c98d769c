namespace Furrow.Game.Modes.Endless;

/// <summary>Zombies without end, of more kinds and at shorter intervals as the kills mount. It cannot be won.</summary>
public abstract class 无尽模式 : 游戏管理器
{
    protected static int 当前难度 => 击杀数量 / 20 + 1;

    protected abstract float[] 行高度s { get; }

    protected virtual float 起始间隔 => 2;

    protected virtual int 每行层级 => 1000;

    /// <summary>The id is not used: the kind is drawn by the difficulty.</summary>
    public override void 生成僵尸子方法(int id)
    {
        出场之前();
        从右侧出场(抽取僵尸Id(), Dice.Pick(僵尸生成Y坐标s), 每行层级);
    }

    protected override void OnStart()
    {
        base.OnStart();
        设置出生行(行高度s);
        出场之前();
    }

    protected virtual void 出场之前() => 信息框.Text = $"击杀僵尸数量:{击杀数量} 当前游戏难度:{当前难度}";

    protected override IEnumerable<Wait> 生成僵尸()
    {
        while (true)
        {
            生成僵尸子方法(0);
            yield return Wait.Seconds(Math.Max(起始间隔 - 0.05f * 当前难度, 0.2f));
        }
    }

    /// <summary>Mostly an id below the difficulty, but one time in five any.</summary>
    private static int 抽取僵尸Id()
    {
        var 可出场 = 资源管理器.获取不带迷你僵尸所有僵尸Id;
        int 上限 = 可出场.Max() + 1;
        while (true)
        {
            int id = Dice.Int(1, Dice.Int(0, 100) < 20 ? 上限 : Math.Min(当前难度, 上限));
            if (可出场.Contains(id)) return id;
        }
    }
}
