/*
 * Plays 出怪顺序 from the front, removing each entry once its zombie is due and then updating the bar.
 * When the last entry goes, the bar reaches zero and starts the final wave as a separate routine.
 * That start hangs on an entry's removal, so a level needs at least one.
 */
namespace Furrow.Game.Modes;

/// <summary>A level of waves: one zombie for each entry, a bar that counts them down, and then the final wave.</summary>
public abstract class 冒险模式基类 : 游戏管理器
{
    public override void 生成僵尸子方法(int id)
    {
        // An entry may draw 0 for no zombie: its interval still passes and the bar still moves.
        if (id == 0) return;
        if (资源管理器.僵尸.Has(id) && 抽取出生行(id) is { } 出生行) 放置僵尸(id, new Vector2(8 + Dice.Float(0, 2), 出生行.Y), 出生行.行);
        else Log.Warn($"Zombie {id} is not spawned: it has no template, or no row admits it.");
    }

    protected override IEnumerable<Wait> 生成僵尸()
    {
        while (出怪顺序.Count > 0)
        {
            var 条目 = 出怪顺序[0];
            int id = Dice.Pick(条目.怪物Ids);
            yield return Wait.Seconds(条目.间隔);
            生成僵尸子方法(id);
            出怪顺序.Remove(条目);
            更新进度条();
        }
    }

    private void 更新进度条()
    {
        进度条.Value = 100 / 关卡总时间 * 出怪顺序.Count;
        if (进度条.Value <= 0) Run(发起最后一波());
    }

    private IEnumerable<Wait> 发起最后一波()
    {
        最后一波 = true;
        Stage.Spawn(资源管理器._一大波僵尸);
        foreach (var 条目 in 最后一波怪)
        {
            生成僵尸子方法(Dice.Pick(条目.怪物Ids));
            yield return Wait.Seconds(最后一波间隔);
        }
    }
}
