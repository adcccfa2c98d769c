namespace Furrow.Game.Plants.Projectiles;

/// <summary>
/// A pea that splits twice: first into two of its own kind, which glide to the rows above and below, and then each of
/// those into two bullets of a random kind.
/// </summary>
public sealed class 核裂变射手子弹 : 豌豆子弹
{
    /// <summary>Half a second of straight flight.</summary>
    private const int 分裂步数 = 25;

    private static readonly int[] 不会变成的Id = [3, 7, 8, 20, 33];

    private int 当前等级 = 1;
    private int 已飞步数;
    private Vector2? 目标位置;

    public static 子弹基类 模板 => 资源管理器.植物子弹[36];

    /// <summary>The plant ids whose bullets the second split draws from.</summary>
    public static int[] 可变成的Id => [.. 资源管理器.植物子弹.Ids.Except(不会变成的Id)];

    private static SceneObject 闪光 => Assets.Template("植物园/核裂变射手/核裂变闪光");

    public override void 设置子弹销毁动画(僵尸基类? 僵尸) => 破碎成(闪光);

    protected override void OnStep()
    {
        if (目标位置 is { } 终点 && Vector2.Distance(Position, 终点) > 0.15f) return;
        目标位置 = null;
        if (++已飞步数 >= 分裂步数 && 当前等级 <= 2) 分裂();
        else base.OnStep();
    }

    private void 分裂()
    {
        var 种类 = 当前等级 == 1 ? 模板 : 资源管理器.植物子弹[Dice.Pick(可变成的Id)];
        创建子弹(种类, 1.5f);
        创建子弹(种类, -1.5f);
        音频管理器.播放音效(音频管理器.植物发射音效[0]);
        破碎成(闪光);
    }

    private void 创建子弹(子弹基类 种类, float 偏高)
    {
        var 子弹 = Stage.Spawn(种类, Position);
        (子弹.攻击力, 子弹.攻击行, 子弹.Object.Order) = (攻击力, 任意行, Object.Order);
        if (子弹 is not 核裂变射手子弹 后代) return;

        后代.当前等级 = 当前等级 + 1;
        if (当前等级 > 1) return;
        后代.目标位置 = Position + new Vector2(2.5f, 偏高);
        后代.Object.MoveTo(后代.目标位置.Value, 0.5f, Ease.Linear);
    }
}
