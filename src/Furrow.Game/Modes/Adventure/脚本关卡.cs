namespace Furrow.Game.Modes.Adventure;

/// <summary>A level whose waves are written in code.</summary>
public abstract class 脚本关卡 : 冒险模式基类
{
    protected abstract int 初始阳光 { get; }

    /// <summary>
    /// So many entries three seconds apart, each rolled once, now: it takes the ids of the first rule whose bound a
    /// roll of 0 to 99 is below, or else the plain zombie.
    /// </summary>
    protected static IEnumerable<刷怪机制> 掷(int 数量, params (int 上限, List<int> Ids)[] 规则s) =>
        Enumerable.Range(0, 数量).Select(_ => Dice.Int(0, 100))
            .SelectMany(点数 => 波(1, Array.Find(规则s, 规则 => 点数 < 规则.上限).Ids ?? [1], 3));

    protected abstract void 刷怪规则设置();

    protected override void OnStart()
    {
        刷怪规则设置();
        base.OnStart();
        设置阳光(初始阳光);
        信息框.Text = GetType().Name;
    }
}
