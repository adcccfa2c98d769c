namespace Furrow.Game.Zombies;

/// <summary>Sends a scope hopping over the lawn, and shoots the plant it stops on: a bite from any distance.</summary>
public sealed class 狙击枪二爷 : 持枪二爷
{
    private SceneObject? 狙击镜;
    private bool 瞄准中;

    /// <summary>The gazette, torn and then tattered.</summary>
    public Picture? 防具2 { get; set; }

    /// <inheritdoc cref="防具2"/>
    public Picture? 防具1 { get; set; }

    protected override ReadOnlySpan<int> 防具门槛 => [1099, 725, 362, 0];

    public override void 切换死亡动画()
    {
        收起狙击镜();
        base.切换死亡动画();
    }

    public override void 切换爆炸死亡动画()
    {
        收起狙击镜();
        base.切换爆炸死亡动画();
    }

    /// <summary>The shooting clip's event.</summary>
    public void 播放拉枪音效() => 音频管理器.播放音效(音频管理器.拉枪栓);

    /// <summary>The shooting clip's event. A scope that found nothing last time is used again.</summary>
    public IEnumerable<Wait> 寻找目标()
    {
        if (瞄准中) yield break;
        瞄准中 = true;
        狙击镜 ??= Stage.Spawn(资源管理器.狙击镜);
        foreach (var 等待 in 瞄准(狙击镜))
        {
            yield return 等待;
            if (狙击镜 is null) break;
        }
        瞄准中 = false;
    }

    protected override void 显示防具()
    {
        if (防具等级 == 1) 掉报纸();
        else if (防具等级 > 1) 换贴图("报纸", 防具等级 == 3 ? 防具2 : 防具1);
    }

    protected override void OnRemoved() => 收起狙击镜();

    private IEnumerable<Wait> 瞄准(SceneObject 镜)
    {
        float 秒 = Dice.Float(0.2f, 0.5f);
        植物基类? 目标 = null;
        Vector2 目标位置 = default;
        for (int 跳数 = 0; 跳数 < Dice.Int(3, 5); 跳数++)
        {
            yield return Wait.Seconds(秒);
            if (游戏管理器.植物对象.Count == 0 || Dice.Pick(游戏管理器.植物对象) is var 植物 && !植物.Exists()) continue;
            (目标, 目标位置) = (植物, 植物.Position);
            镜.MoveTo(目标位置, 秒);
            秒 = Dice.Float(0.2f, 0.5f);
        }
        if (目标 is null) yield break;

        while (目标.Exists() && Vector2.Distance(镜.Position, 目标.Position) > 0.5f)
        {
            镜.MoveTo(目标.Position, 秒);
            yield return Wait.Seconds(0.5f);
        }
        射击(目标位置, 目标);
    }

    private void 射击(Vector2 位置, 植物基类? 植物)
    {
        收起狙击镜();
        音频管理器.播放音效(音频管理器.狙击枪音效);
        Object.Child("子弹口").Need<Particles>().Play();
        Stage.Spawn(资源管理器.屏幕破碎, 位置).DestroyAfter(1);
        Stage.Spawn(资源管理器.屏幕破碎效果, 位置);
        if (!植物.Exists()) return;

        var (原目标, 正在吃) = (攻击对象, 停止移动);
        攻击对象 = 植物;
        攻击伤害计算();
        植物.植物被攻击(null);
        if (原目标 == 植物) return;
        // A zombie does not stop at its own target, so he would later walk through a plant that he kept.
        攻击对象 = 原目标;
        if (正在吃) 切换啃食动画();
    }

    private void 收起狙击镜()
    {
        狙击镜?.Destroy();
        狙击镜 = null;
    }
}
