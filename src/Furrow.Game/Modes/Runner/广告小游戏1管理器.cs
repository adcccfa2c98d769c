namespace Furrow.Game.Modes.Runner;

/// <summary>The runner: one plant, steered along an endless road through gates, until a zombie touches it.</summary>
public sealed partial class 广告小游戏1管理器 : 游戏管理器
{
    private const float 滚动速度 = 0.03f;
    private const float 碎片宽度 = 5.3f;
    private const float 每帧步长 = 0.2f;
    private const int 豌豆射手Id = 1;
    private const int 仙人掌Id = 34;

    /// <summary>
    /// How far before the line where zombies and suns are taken away they begin to fade, so that what the runner has
    /// passed goes out of sight by the left edge and does not vanish on it. Whatever touches the player is before it.
    /// </summary>
    private const float 淡出宽度 = 1;

    private Joystick 摇杆 = null!;
    private Routine 计程 = null!;

    public 植物基类 玩家 { get; set; } = null!;

    /// <summary>What each plant that becomes the player rides on.</summary>
    public SceneObject 坐骑 { get; set; } = null!;

    /// <summary>The road's tiles, from left to right.</summary>
    public List<SceneObject> 地图碎片列表 { get; set; } = [];

    public int 行进米数 { get; private set; }

    private static float 相机X => View.X;

    /// <summary>Where zombies and suns that the run has passed are taken away.</summary>
    public static float 屏幕左边缘 => 相机X - 8.5f;

    /// <summary>Where whatever else the run has passed is taken away, out of sight and reach by now.</summary>
    public static float 远处左边缘 => 屏幕左边缘 - 2;

    /// <summary>Each call brings its own change back, ten seconds later, whatever has happened in between.</summary>
    public void 变成仙人掌()
    {
        换玩家(仙人掌Id).Scale = new Vector2(1.2f);
        Run(恢复基础植物());
    }

    protected override void OnStart()
    {
        玩家属性读取();
        Stage.Spawn(坐骑, parent: 玩家.Object);
        摇杆 = Stage.Spawn(资源管理器.摇杆, parent: Stage.Root.Child("Canvas")).Need<Joystick>();
        base.OnStart();
        设置阳光(200);
        Run(攻击操作());
        Run(随机生成BUFF());
        计程 = Run(计算行进米数());
    }

    protected override void OnFrame()
    {
        地图滚动();
        人物控制();
        阳光拾取();
        if (游戏中) 僵尸碰撞检测();
        if (游戏中) 光幕道具碰撞检测();
        清理屏幕外对象();
        base.OnFrame();
    }

    protected override IEnumerable<Wait> 开局屏幕移动协程()
    {
        yield return Wait.Seconds(1);
        开始游戏();
    }

    private static void 清理屏幕外对象()
    {
        foreach (var 僵尸 in Stage.All<僵尸基类>())
        {
            僵尸.Object.Opacity = 离场浓度(僵尸.X);
            if (僵尸.X < 屏幕左边缘) 移除僵尸(僵尸);
        }
        foreach (var 阳光 in Stage.All<阳光>()) 阳光.Object.Opacity = 阳光.已收取 ? 1 : 离场浓度(阳光.X);
        销毁左侧<阳光>(屏幕左边缘);
        // These would otherwise pile up behind a long run.
        销毁左侧<僵尸脑子>(远处左边缘);
        销毁左侧<僵尸豌豆子弹>(远处左边缘);
        销毁左侧<BUFF外框>(远处左边缘);
    }

    private static float 离场浓度(float x) => Math.Clamp((x - 屏幕左边缘) / 淡出宽度, 0, 1);

    private static void 销毁左侧<T>(float 界线) where T : Component
    {
        foreach (var 对象 in Stage.All<T>())
            if (对象.X < 界线) 对象.Object.Destroy();
    }

    private static bool 圆形矩形碰撞检测(Component 矩形, Component 圆形)
    {
        var 范围 = 矩形.Object.Need<Hitbox>().Bounds;
        var 最近点 = Vector2.Clamp(圆形.Position, 范围.Min, 范围.Max);
        return Vector2.Distance(圆形.Position, 最近点) <= 圆形.Object.Need<Hitbox>().Radius;
    }

    /// <summary>A digger underground and an imp in the air have their boxes off, and touch nothing.</summary>
    private static bool 双矩形碰撞检测(Component 甲, Component 乙) =>
        甲.Get<Hitbox>() is { Enabled: true } 甲框 && 乙.Get<Hitbox>() is { Enabled: true } 乙框
        && 甲框.Bounds.Overlaps(乙框.Bounds);

    private void 玩家属性读取()
    {
        if (植物属性.查找(玩家.植物Id) is not { } 属性) return;
        (玩家.攻击力, 玩家.连发次数, 玩家.植物血量, 玩家.攻击间隔) = (属性.攻击, 属性.连发次数, 属性.血量, 属性.攻击间隔);
        玩家.行 = 子弹基类.任意行;
    }

    private void 地图滚动()
    {
        if (地图碎片列表[0] is var 最左 && 最左.Position.X < 相机X - 15)
        {
            最左.Position = 地图碎片列表[^1].Position + new Vector2(碎片宽度, 0);
            地图碎片列表.RemoveAt(0);
            地图碎片列表.Add(最左);
        }
        View.X += 滚动速度 * Clock.Scale;
    }

    private void 人物控制()
    {
        static float 轴(Key 负, Key 正) => (Input.IsHeld(正) ? 1 : 0) - (Input.IsHeld(负) ? 1 : 0);
        var 方向 = 摇杆.Tilt * 用户配置.虚拟摇杆灵敏度 + new Vector2(轴(Key.Left, Key.Right), 轴(Key.Down, Key.Up));
        玩家.Object.Position = Vector2.Clamp(
            玩家.Position + 方向 * 每帧步长, View.Position + new Vector2(-8, -4), View.Position + new Vector2(8, 3));
    }

    private void 阳光拾取()
    {
        foreach (var 阳光 in Stage.All<阳光>())
            if (圆形矩形碰撞检测(玩家, 阳光)) 阳光.收集();
    }

    private void 僵尸碰撞检测()
    {
        foreach (var 僵尸 in Stage.All<僵尸基类>())
        {
            if (僵尸.僵尸血量 <= 0 || !双矩形碰撞检测(玩家, 僵尸)) continue;
            (Clock.Scale, 游戏中) = (0, false);
            计程.Stop();
            SocketClient.Client.写入小游戏排行数据(行进米数);
            SocketClient.Client.获取广告小游戏排行数据();
            // The dialog's veil lies over every control that could set time going again.
            Stage.Spawn(资源管理器.广告小游戏结束弹框).Child("Image/显示消息").Need<Label>().Text += $"{行进米数}米";
            return;
        }
    }

    private void 光幕道具碰撞检测()
    {
        foreach (var 道具 in Stage.All<光幕道具基类>())
        {
            if (!双矩形碰撞检测(玩家, 道具)) continue;
            道具.触发效果(玩家);
            return;
        }
    }

    private SceneObject 换玩家(int 植物Id)
    {
        var 旧 = 玩家;
        旧.Object.Destroy();
        玩家 = Stage.Spawn(资源管理器.植物[植物Id], 旧.Position, 旧.Object.Parent);
        (玩家.行, 玩家.子弹数, 玩家.连发次数, 玩家.Object.Order) = (旧.行, 旧.子弹数, 旧.连发次数, 旧.Object.Order);
        Stage.Spawn(坐骑, parent: 玩家.Object);
        Stage.Spawn(资源管理器._升级效果, 玩家.Position, 玩家.Object);
        return 玩家.Object;
    }

    private IEnumerable<Wait> 恢复基础植物()
    {
        yield return Wait.Seconds(10);
        换玩家(豌豆射手Id);
    }

    private IEnumerable<Wait> 计算行进米数()
    {
        while (true)
        {
            信息框.Text = $"当前已进攻距离:{行进米数}米";
            yield return Wait.Seconds(0.1f);
            行进米数++;
        }
    }

    private IEnumerable<Wait> 攻击操作()
    {
        while (true)
        {
            if (玩家.临时子弹有效期 < Clock.Now) 玩家.临时子弹 = null;
            玩家.手动攻击();
            yield return Wait.Seconds(玩家.攻击间隔 + 1);
        }
    }
}
