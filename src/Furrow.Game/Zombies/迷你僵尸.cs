namespace Furrow.Game.Zombies;

/// <summary>
/// The imp. A thrown one flies over the plants, shots still hitting it, until its clip lands it; others start on
/// their feet.
/// </summary>
public sealed class 迷你僵尸 : 僵尸基类
{
    private Vector2 startPosition;
    private Vector2 目标坐标;
    private float elapsedTime;

    public float duration { get; set; } = 3;

    /// <summary>How far the flight bends away from the straight line.</summary>
    public float heightMultiplier { get; set; } = 2;

    public bool 滞空中 { get; private set; }

    public void 抛向(Vector2 落点)
    {
        目标坐标 = 落点;
        设置滞空(true);
    }

    /// <summary>The event that ends the flight.</summary>
    public void 恢复走动()
    {
        设置滞空(false);
        切换走动动画();
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPosition = Position;
    }

    protected override void OnStep()
    {
        if (!滞空中) base.OnStep();
        else if (可以行动) 飞一步();
    }

    private void 飞一步()
    {
        float t = elapsedTime / duration;
        var 弯曲 = new Vector2(0, 0.5f * heightMultiplier * (t - 0.5f) * (t - 0.5f));
        Object.Position = Vector2.Lerp(startPosition, 目标坐标, Math.Min(t, 1)) + 弯曲;
        elapsedTime += Clock.StepSeconds;
    }

    private void 设置滞空(bool 滞空)
    {
        滞空中 = 滞空;
        动画.Set("丢出", 滞空);
        // In the air it meets only shots: a plant would hold it hanging there.
        Object.Need<Hitbox>().MeetsOnly = 滞空 ? 标签.子弹 : null;
    }
}
