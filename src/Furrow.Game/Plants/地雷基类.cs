namespace Furrow.Game.Plants;

/// <summary>A plant that a zombie's touch sets off. Its explosion clip deals the blast and ends its life.</summary>
public abstract class 地雷基类 : 植物基类
{
    /// <summary>The explosion clip's event.</summary>
    public void 爆炸伤害计算()
    {
        foreach (var 僵尸 in 游戏管理器.在场僵尸())
            if (会被炸到(僵尸)) 僵尸.被炸();
    }

    /// <summary>The event at the end of the explosion clip.</summary>
    public void 自行移除() => 游戏管理器.移除植物(this);

    protected abstract bool 会被炸到(僵尸基类 僵尸);

    protected bool 横向够得着(僵尸基类 僵尸) => 僵尸.X >= X - 1.2f && 僵尸.X <= X + 1.2f;

    protected void 触发爆炸()
    {
        动画.Trigger("爆炸");
        音频管理器.播放音效(音频管理器.土豆爆炸);
    }
}
