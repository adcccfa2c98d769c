namespace Furrow.Game.Battle;

public partial class 游戏管理器
{
    private const int 起始阳光层级 = 1000000;
    private const int 每只僵尸利息 = 50;
    private const int 向日葵Id = 3;

    private Label 阳光数显示组件 = null!;
    private Label 阳光利息显示组件 = null!;
    private float 自动收集阳光计时;
    private int 已掉落阳光数量;

    /// <summary>The balance, which in loan mode may be below zero.</summary>
    public static int 当前阳光 { get; private set; }

    /// <summary>The interest owed. It is carried from one battle into the next.</summary>
    public static int 当前阳光利息 { get; set; }

    public static bool 自动收集阳光 { get; set; }

    public bool 是否偿还本金 { get; private set; }

    private static int 阳光层级 { get; set; } = 起始阳光层级;

    /// <summary>
    /// Creates a sun. With a <paramref name="父级"/>, a plant, it jumps out of that; it is never its child.
    /// </summary>
    public static 阳光 生成阳光(Vector2 坐标, int 阳光数量, SceneObject? 父级 = null, bool 大范围弹射 = false)
    {
        var 阳光 = Stage.Spawn(资源管理器._阳光, 坐标);
        阳光.Object.Order = 阳光层级++;
        阳光.阳光数量 = 阳光数量;
        if (父级 is null) return 阳光;

        阳光.阳光类型 = 阳光.植物阳光;
        var 起点 = 父级.Position;
        // A wide jump from an outer column must still land where it can be clicked.
        阳光.JumTo(大范围弹射
            ? new Vector2(Math.Clamp(起点.X + Dice.Float(-5, 5), View.X - 8.3f, View.X + 8.3f), Dice.Float(-3.5f, 3.5f))
            : 起点 + new Vector2(Dice.Float(0.2f, 0.8f) * (Dice.Int(0, 2) == 0 ? -1 : 1), 0.2f), 大范围弹射);
        return 阳光;
    }

    /// <summary>Sets the balance outright, as a mode does at its start.</summary>
    public void 设置阳光(int 数量)
    {
        当前阳光 = 数量;
        更新阳光数(0);
    }

    /// <summary>
    /// Changes the balance. Income is taxed while interest is owed, and spending into debt adds interest.
    /// </summary>
    public void 更新阳光数(int 变动数量)
    {
        if (变动数量 >= 1 && 当前阳光利息 >= 1)
        {
            变动数量 = (int)(变动数量 * 0.9f);
            当前阳光利息 = Math.Max(0, 当前阳光利息 - (int)(变动数量 * 0.1f));
        }
        当前阳光 += 变动数量;
        if (变动数量 < 0 && 当前阳光 < 0) 当前阳光利息 += (int)(-变动数量 * 0.1f);
        阳光数显示组件.Text = $"{当前阳光}";
        利息检测();
    }

    /// <summary>Whether the player can pay; if not, says so with a sound and a blink.</summary>
    public bool 检查阳光是否充足(int 种植需要阳光)
    {
        if (用户配置.贷款模式开关 || 当前阳光 >= 种植需要阳光) return true;
        Run(不足提示.闪烁(阳光数显示组件));
        return false;
    }

    /// <summary>Settles the loan, once, with a zombie for each hundred of the balance, whichever its sign.</summary>
    public void 本金偿还()
    {
        if (是否偿还本金) return;
        是否偿还本金 = true;
        for (int 剩余 = Math.Abs(当前阳光) / 100 + 1; 剩余 > 0; 剩余--)
        {
            派出讨债僵尸();
            更新阳光数(100);
        }
    }

    /// <summary>Drops one sun from the sky, and returns the seconds until the next.</summary>
    protected virtual float 生成阳光协程子方法() => 掉落天降阳光(0);

    protected float 掉落天降阳光(float 中心X)
    {
        生成阳光(new Vector2(中心X + Dice.Float(-6.71f, 4), 5.75f), 50);
        int 向日葵数 = 植物对象.Count(植物 => 植物.植物Id == 向日葵Id);
        return Dice.Float(0, 2.75f) + Math.Min(4.25f + 0.1f * 已掉落阳光数量++, 9.5f) + 向日葵数;
    }

    /// <summary>Turns interest into a zombie, one at most for each change of the balance.</summary>
    private void 利息检测()
    {
        if (当前阳光利息 >= 每只僵尸利息)
        {
            派出讨债僵尸();
            当前阳光利息 -= 每只僵尸利息;
        }
        阳光利息显示组件.Text = $"当前利息：{当前阳光利息}";
    }

    private void 派出讨债僵尸()
    {
        var 出生行 = Dice.Pick(僵尸生成Y坐标s);
        随机生成僵尸(new Vector2(9 + Dice.Float(0, 2), 出生行.Y), 出生行.行);
    }

    private IEnumerable<Wait> 生成阳光协程()
    {
        while (true) yield return Wait.Seconds(生成阳光协程子方法());
    }

    private void 自动收集阳光子程序()
    {
        自动收集阳光计时 += Clock.FrameSeconds;
        if (!自动收集阳光 || 自动收集阳光计时 <= 0.2f) return;
        foreach (var 阳光 in Stage.All<阳光>())
        {
            阳光.收集();
            自动收集阳光计时 = 0;
        }
    }
}
