/*
 * Each step chases the target already held, and looks for the leftmost trackable zombie only when
 * that one is gone or dying, until touching any zombie ends the chase and starts the blast.
 */
namespace Furrow.Game.Plants;

/// <summary>Runs at the foremost zombie, and blows up a whole column of the lawn at the first it meets.</summary>
public sealed class 胆大土豆雷 : 地雷基类
{
    private const float 每步距离 = 0.05f;

    private bool 可移动状态 = true;
    private 僵尸基类? 攻击目标;

    protected override void OnStep()
    {
        if (!可移动状态) return;
        var 目标 = 攻击目标.Exists() && !攻击目标.死亡状态 ? 攻击目标 : 最靠前的僵尸();
        动画.Set("奔跑", 目标 is not null);
        if (目标 is null) return;

        攻击目标 = 目标;
        float 横距 = 目标.X - X;
        Object.MoveTowards(目标.Position, 每步距离);
        // Within one step of the target the facing is kept, as the sign of so small a distance
        // could flip it back and forth.
        if (Math.Abs(横距) > 每步距离) Object.Scale = Object.Scale with { X = float.CopySign(Object.Scale.X, 横距) };
    }

    protected override void OnContact(Hitbox other)
    {
        if (other.Get<僵尸基类>() is null) return;
        可移动状态 = false;
        触发爆炸();
    }

    protected override bool 会被炸到(僵尸基类 僵尸) => 僵尸 == 攻击目标 || 横向够得着(僵尸);

    private static 僵尸基类? 最靠前的僵尸()
    {
        僵尸基类? 最前 = null;
        // The bound starts at 6, so zombies at X 6 or beyond are passed over; of two at 4 and 2,
        // the one at 2 wins.
        foreach (var 僵尸 in Stage.All<僵尸基类>())
            if (僵尸.可追踪 && 僵尸.X < (最前?.X ?? 6)) 最前 = 僵尸;
        return 最前;
    }
}
