namespace Furrow.Game.Plants.Projectiles;

/// <summary>A melon, flying straight or lobbed at one zombie, that bursts into a splash of half damage.</summary>
public sealed class 西瓜子弹 : 直线子弹
{
    private const float duration = 2;

    private bool 抛物线;
    private 僵尸基类? 抛物线击打目标;

    /// <summary>Lobs the melon, and again from where it lands if it misses. It goes when its target does.</summary>
    public void 抛物线移动(僵尸基类? 目标)
    {
        (抛物线, 抛物线击打目标) = (true, 目标);
        Run(MoveProjectile());
    }

    public override void 设置子弹销毁动画(僵尸基类? 僵尸)
    {
        var 溅射 = 破碎成(资源管理器.西瓜破碎).Need<西瓜破碎效果>();
        溅射.溅射伤害 = 攻击力 / 2;
        溅射.已攻击对象.AddRange(已攻击对象);
    }

    protected override void OnFrame()
    {
        if (抛物线 && !抛物线击打目标.Exists()) Object.Destroy();
    }

    protected override void OnStep()
    {
        Object.Rotation += 10;
        if (!抛物线) base.OnStep();
        else if (已出界) Object.Destroy();
    }

    protected override void 设置攻击效果(Hitbox collision)
    {
        if (collision.Tag == 标签.僵尸) Get<Speaker>()?.Play();
    }

    private float 获得抛物线顶点(Vector2 落点) => 3 + Vector2.Distance(Position, 落点) / 20;

    private IEnumerable<Wait> MoveProjectile()
    {
        while (抛物线击打目标.Exists())
        {
            var 落点 = 抛物线击打目标.Position;
            var 顶点 = (Position + 落点) / 2 + new Vector2(0, 获得抛物线顶点(落点));
            var 飞行 = Object.MoveAlong([Position, 顶点, 落点], duration, Ease.Linear);
            yield return Wait.Seconds(duration);
            飞行.Cancel();
        }
    }
}
