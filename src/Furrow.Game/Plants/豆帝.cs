namespace Furrow.Game.Plants;

/// <summary>Sprays peas across the rows without looking for a zombie, and faster with pea shooters around it.</summary>
public sealed class 豆帝 : 植物基类
{
    private float 初始攻击间隔;

    /// <summary>The heading of the next pea, which follows the swinging joint of the pipe.</summary>
    private float 当前旋转角度 => 130 + 360 * float.SinPi(Object.Child("bone_3").Rotation / 360);

    public override void 发射子弹()
    {
        var 豌豆 = Stage.Spawn(资源管理器.植物子弹[1], Object.Child("嘴巴位置").Position);
        (豌豆.目标Z角度, 豌豆.攻击力) = (当前旋转角度, 攻击力);
        Object.Child("龙头").Need<Animator>().Trigger("攻击");
    }

    protected override void OnStart()
    {
        初始攻击间隔 = 攻击间隔;
        base.OnStart();
    }

    protected override IEnumerable<Wait> 自动攻击()
    {
        // The wait is real time at every speed, so it is counted in frames, of which those of a pause do not count.
        for (int 剩余帧数 = 0; ;)
        {
            if (Clock.Scale > 0 && --剩余帧数 <= 0)
            {
                发射子弹();
                剩余帧数 = (int)MathF.Round(当前间隔() * Clock.FramesPerSecond);
            }
            yield return Wait.Frame;
        }
    }

    private float 当前间隔()
    {
        int 射手数 = 游戏管理器.检查九宫格内植物数量(行, 列, 1), 双发数 = 游戏管理器.检查九宫格内植物数量(行, 列, 5);
        return Math.Max(0.1f, 初始攻击间隔 - 0.06f * 射手数 - 0.12f * 双发数);
    }
}
