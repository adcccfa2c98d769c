namespace Furrow.Game.Zombies;

/// <summary>The giant. Once, below half health and right of the middle, he throws the imp from his basket.</summary>
public sealed class 带仔僵尸 : 僵尸基类
{
    private const int 小鬼Id = 6;
    private const float 最远落点 = -5.5f;

    public override void 切换爆炸死亡动画() => 化为灰烬(资源管理器.巨人僵尸灰烬动画, new Vector2(0, -0.5f));

    /// <summary>The throw clip's event.</summary>
    public void 抓起小鬼() => Object.Child("小鬼").Active = false;

    /// <summary>The throw clip's event.</summary>
    public void 丢娃()
    {
        if (死亡状态) return;
        var 小鬼 = (迷你僵尸)游戏管理器.放置僵尸(小鬼Id, Object.Child("丢仔位置").Position, 行);
        小鬼.Object.Order = Object.Order;
        小鬼.抛向(new Vector2(Math.Max(X - Dice.Int(5, 12), 最远落点), 游戏管理器.行高度(行) + 小鬼.坐标Y偏移));
        Speaker.PlayOnce(音频管理器.小鬼起飞音效, volume: 1);
    }

    /// <summary>The event that ends the throw.</summary>
    public void 恢复行走()
    {
        停止移动 = false;
        动画.Set("丢仔", false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(检测丢娃());
    }

    private IEnumerable<Wait> 检测丢娃()
    {
        while (!死亡状态)
        {
            if (僵尸最大血量 * 0.5 > 僵尸血量 && X > 0)
            {
                停止移动 = true;
                动画.Set("丢仔", true);
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }
}
