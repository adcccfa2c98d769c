namespace Furrow.Game.Modes;

/// <summary>
/// A battle of waves: one zombie for each entry, a bar that counts them down, and then the final wave.
/// </summary>
public abstract class 波次模式 : 游戏管理器
{
    /// <summary>An entry's interval comes before its zombie, and not after.</summary>
    protected abstract bool 先等后出 { get; }

    public override void 生成僵尸子方法(int id)
    {
        if (id == 0) return;
        if (资源管理器.僵尸.Has(id) && 抽取出生行(id) is { } 出生行) 出场之后(从右侧出场(id, 出生行));
        else Log.Warn($"Zombie {id} is not spawned: it has no template, or no row admits it.");
    }

    /// <summary>So many entries, each of which draws its zombie from these ids.</summary>
    protected static IEnumerable<刷怪机制> 波(int 数量, List<int> 怪物Ids, float 间隔 = 0) =>
        Enumerable.Repeat(new 刷怪机制 { 怪物Ids = 怪物Ids, 间隔 = 间隔 }, 数量);

    protected static 刷怪限制 不刷(int 行, params List<int> ids) => new() { 行数 = 行, 不刷怪id = ids };

    /// <summary>A mode's say on a zombie of its waves, before the zombie starts.</summary>
    protected virtual void 出场之后(僵尸基类 僵尸) { }

    protected override IEnumerable<Wait> 生成僵尸()
    {
        关卡总时间 = 出怪顺序.Count;
        while (出怪顺序.Count > 0)
        {
            var 条目 = 出怪顺序[0];
            int id = Dice.Pick(条目.怪物Ids);
            if (先等后出) yield return Wait.Seconds(条目.间隔);
            生成僵尸子方法(id);
            出怪顺序.Remove(条目);
            更新进度条();
            if (!先等后出) yield return Wait.Seconds(条目.间隔);
        }
    }

    /// <summary>The zombies of the final wave, drawn as they are needed, each with the pause that follows it.</summary>
    protected virtual IEnumerable<(int Id, float 间隔)> 最后一波僵尸() =>
        最后一波怪.Select(条目 => (Dice.Pick(条目.怪物Ids), 最后一波间隔));

    private void 更新进度条()
    {
        进度条.Value = 100 / 关卡总时间 * 出怪顺序.Count;
        if (出怪顺序.Count == 0) Run(发起最后一波());
    }

    private IEnumerable<Wait> 发起最后一波()
    {
        宣告最后一波();
        foreach (var (id, 间隔) in 最后一波僵尸())
        {
            生成僵尸子方法(id);
            yield return Wait.Seconds(间隔);
        }
    }
}
