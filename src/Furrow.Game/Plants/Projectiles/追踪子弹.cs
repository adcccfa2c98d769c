namespace Furrow.Game.Plants.Projectiles;

/// <summary>A bullet that chases the zombie nearest the house, in any row, for seven seconds at most.</summary>
public abstract class 追踪子弹 : 子弹基类
{
    private Vector2? 随机坐标;

    public 僵尸基类? 攻击目标 { get; protected set; }

    protected Vector2 目标坐标 { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        Object.DestroyAfter(7);
    }

    /// <summary>Turns to the target and moves towards it.</summary>
    protected void 追踪(float 步长)
    {
        索敌();
        var 去向 = 目标坐标 - Position;
        if (去向 != Vector2.Zero) Object.Rotation = float.RadiansToDegrees(MathF.Atan2(去向.Y, 去向.X));
        Object.MoveTowards(目标坐标, 步长);
    }

    /// <summary>Keeps a target while it lives, even underground, so that most calls search nothing.</summary>
    protected void 索敌()
    {
        var 目标 = 攻击目标 is { 死亡状态: false, Object.IsLive: true } ? 攻击目标 : 最左僵尸();
        if (目标 is null) 目标坐标 = 随机坐标 ??= new Vector2(Dice.Float(-1000, 1000), Dice.Float(-1000, 1000));
        else (攻击目标, 目标坐标, 随机坐标) = (目标, 目标.Position, null);
    }

    protected virtual 僵尸基类? 最左僵尸()
    {
        僵尸基类? 最左 = null;
        foreach (var 僵尸 in Stage.All<僵尸基类>()) 最左 = 更左(最左, 僵尸);
        return 最左;
    }

    protected static 僵尸基类? 更左(僵尸基类? 最左, 僵尸基类 僵尸) =>
        僵尸.可追踪 && (最左 is null || 僵尸.X < 最左.X) ? 僵尸 : 最左;
}
