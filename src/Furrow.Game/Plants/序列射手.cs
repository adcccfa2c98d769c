namespace Furrow.Game.Plants;

/// <summary>
/// A shooter paced by the frames of its sequences: it leaves the idle one at a given frame, fires once during the
/// firing one, and returns at its end. An interval longer than that cycle costs a whole further pass of the idle.
/// </summary>
public abstract class 序列射手 : 植物基类
{
    private bool 可发射 = true;
    private float 间隔时间;

    protected SequencePlayer 序列 => field ??= Object.Need<SequencePlayer>();

    protected virtual string 待机序列 => "Idle";

    protected virtual string 发射序列 => "Shooting";

    protected abstract bool 在起手帧 { get; }

    protected abstract bool 在发射帧 { get; }

    protected virtual bool 在结束帧 => 序列.Frame == 序列.FrameCount - 1;

    public sealed override void 发射子弹()
    {
        可发射 = false;
        齐射();
    }

    protected abstract void 齐射();

    protected override void OnFrame()
    {
        间隔时间 += Clock.FrameSeconds;
        if (序列.Playing == 待机序列)
        {
            if (!在起手帧 || 间隔时间 <= 攻击间隔 || !检测当前行范围有怪()) return;
            间隔时间 = 0;
            序列.Play(发射序列);
        }
        else if (在结束帧)
        {
            序列.Play(待机序列);
            可发射 = true;
        }
        else if (可发射 && 在发射帧)
        {
            发射子弹();
        }
    }

    /// <summary>All the bullets of a burst at once, piercing, each drawn over the one before.</summary>
    protected void 穿透齐射(子弹基类 模板, Vector2 起点, float 间距)
    {
        for (int k = 0; k < (int)MathF.Ceiling(连发次数) * 子弹数; k++)
        {
            var 子弹 = 创建本行子弹(模板, 起点 - new Vector2(0, 间距 * k));
            子弹.穿透 = true;
            子弹.Object.Order += k;
        }
        音频管理器.播放音效(音频管理器.植物发射音效[0]);
    }
}
