namespace Furrow.Game.Zombies;

/// <summary>Fires volleys of four peas down its row as it walks.</summary>
public sealed class 加特林僵尸 : 僵尸基类
{
    public override void 切换爆炸死亡动画() => 化为灰烬(资源管理器.普通僵尸灰烬动画, new Vector2(0.5f, 0));

    /// <summary>The walk clip's event.</summary>
    public IEnumerable<Wait> 发射子弹()
    {
        if (!游戏管理器.游戏中) yield break;
        for (int i = 0; i < 4; i++)
        {
            僵尸豌豆子弹.发射(this, Object.Child("子弹发射口").Position);
            yield return Wait.Seconds(0.1f);
        }
    }
}
