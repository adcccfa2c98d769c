namespace Furrow.Game.Battle.Items;

/// <summary>A sun that falls from the sky or jumps out of a plant, and waits to be picked up.</summary>
public sealed class 阳光 : Component
{
    public const int 天降阳光 = 1;
    public const int 植物阳光 = 2;

    /// <summary>A sky sun can be picked up once it has fallen below this height.</summary>
    private const float 可收取高度 = 3.2f;

    /// <summary>How far the rays reach out from the middle of a sun, in world units.</summary>
    private const float 光芒半径 = 0.7f;

    private float 停止下坠坐标;
    private float 起始高度;
    private float 画面高出;
    private float 累计出生时间;
    private Vector2 点击范围;
    private Tween? 跳跃;

    public int 阳光类型 { get; set; } = 天降阳光;
    public int 阳光数量 { get; set; }
    public bool 可收取 { get; private set; }
    public bool 已收取 { get; private set; }

    /// <summary>The sun's picture, which may hang above the sun itself while it cannot yet be picked up.</summary>
    public SceneObject 画面 { get; set; } = null!;

    /// <summary>The sun counter, to which whatever is picked up flies.</summary>
    public static Vector2 阳光收集目标点 => 游戏管理器.阳光图.Position;

    public void JumTo(Vector2 目标, bool 大范围)
    {
        Object.Scale = new Vector2(0.1f);
        Object.ScaleTo(new Vector2(0.5f), 0.5f);
        var 中点 = (Position + 目标) / 2;
        if (!大范围) 中点.Y = 目标.Y + Dice.Float(0.5f, 1);
        跳跃 = Object.MoveAlong([Position, 中点, 目标], 1, 大范围 ? Ease.OutExpo : Ease.OutSine);
    }

    public void 收集()
    {
        if (已收取 || !可收取) return;
        已收取 = true;
        跳跃?.Cancel();
        Object.Order = 32666;
        游戏管理器._游戏管理器.更新阳光数(阳光数量);
        音频管理器.播放音效(音频管理器.收集阳光音效);
        Run(更新收集阳光动画());
    }

    protected override void OnStart()
    {
        停止下坠坐标 = Dice.Float(-4.22f, 2.97f);
        点击范围 = Object.Size;
        更新点击范围();
        // A sky sun starts within the screen, below the card bar. Its picture starts above the screen instead and
        // falls faster, to meet the sun as it becomes collectable.
        起始高度 = Y;
        float 屏幕顶 = View.Position.Y + View.WorldSize.Y / 2;
        if (阳光类型 == 天降阳光 && Y > 可收取高度) 画面高出 = Math.Max(0, 屏幕顶 + 光芒半径 - Y);
        更新画面();
    }

    protected override void OnPress() => 收集();

    protected override void OnStep()
    {
        累计出生时间 += Clock.StepSeconds;
        if (阳光类型 == 植物阳光)
        {
            可收取 |= 累计出生时间 > 1;
        }
        else if (!已收取 && Y > 停止下坠坐标)
        {
            可收取 |= Y < 可收取高度;
            Object.MoveBy(0, -0.02f);
        }
        更新点击范围();
        更新画面();
    }

    /// <summary>The picture eases down onto the sun, with no jolt where it meets it.</summary>
    private void 更新画面()
    {
        if (画面高出 <= 0) return;
        float 余程 = Math.Max(0, (Y - 可收取高度) / (起始高度 - 可收取高度));
        画面.LocalPosition = new Vector2(0, 画面高出 * 余程 * 余程 / Object.Scale.Y);
    }

    /// <summary>
    /// A sun that cannot be picked up lets clicks through, to the cards that it falls past. Its hitbox goes off too,
    /// since the pointer falls back on that for an object without a size.
    /// </summary>
    private void 更新点击范围()
    {
        bool 可点击 = 可收取 && !已收取;
        Object.Size = 可点击 ? 点击范围 : Vector2.Zero;
        Object.Need<Hitbox>().Enabled = 可点击;
    }

    private IEnumerable<Wait> 更新收集阳光动画()
    {
        while (Vector2.Distance(Position, 阳光收集目标点) > 0.6f)
        {
            Object.Position = Vector2.Lerp(Position, 阳光收集目标点, 0.2f);
            Object.Scale -= new Vector2(0.01f);
            if (Object.Scale.X < 0) break;
            yield return Wait.Seconds(0.02f);
        }
        Object.Destroy();
    }
}
