namespace Furrow.Game.Plants;

/// <summary>A plant that the player aims: one click selects it once it is loaded, and a later one fires it.</summary>
public abstract class 加农炮基类 : 植物基类
{
    private const int 待机 = 0, 装填 = 1, 待发射 = 2, 发射 = 3;

    /// <summary>It never outlives its scene, since a cannon gives the selection up as it goes.</summary>
    private static 加农炮基类? 当前选中对象;

    private float 发射点击间隔;

    public Picture? 准星鼠标 { get; set; }

    public bool 可发射 { get; private set; }

    public bool 选中发射状态 => 当前选中对象 == this;

    protected Vector2 导弹目标点位 { get; private set; }

    /// <summary>The event at the end of the loading clip.</summary>
    public void 切换待发射动画()
    {
        可发射 = true;
        动画.Set("Blend", 待发射);
    }

    /// <summary>An event of the firing clip.</summary>
    public void 播放音效() => 音频管理器.播放音效(音频管理器.玉米加农炮发射);

    /// <summary>The event at the end of the firing clip.</summary>
    public void 切换待机动画()
    {
        动画.Set("Blend", 待机);
        Run(装填炮弹());
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(装填炮弹());
        Run(变色());
    }

    protected override void OnRelease()
    {
        if (当前选中对象 is not null || !可发射 || 种植网格.当前挂载鼠标的对象 is not null) return;
        (当前选中对象, 发射点击间隔) = (this, 1);
        Stage.Host.SetCursor(准星鼠标);
    }

    protected override void OnFrame()
    {
        发射点击间隔 -= Clock.FrameSeconds;
        if (!选中发射状态 || 发射点击间隔 > 0 || !Input.WentUp(PointerButton.Primary)) return;
        取消选中();
        (可发射, 导弹目标点位) = (false, Pointer.Position);
        动画.Set("Blend", 发射);
    }

    protected override void OnRemoved()
    {
        if (选中发射状态) 取消选中();
        base.OnRemoved();
    }

    private static void 取消选中()
    {
        当前选中对象 = null;
        Stage.Host.SetCursor(null);
    }

    private IEnumerable<Wait> 装填炮弹()
    {
        yield return Wait.Seconds(15);
        动画.Set("Blend", 装填);
    }

    private IEnumerable<Wait> 变色()
    {
        while (true)
        {
            if (选中发射状态)
            {
                Object.TintTo(new Rgba(1, 0, 0), 0.5f);
                yield return Wait.Seconds(0.5f);
                Object.TintTo(Rgba.White, 0.5f);
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
