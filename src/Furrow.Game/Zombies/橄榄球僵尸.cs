namespace Furrow.Game.Zombies;

/// <summary>A charger, in any of the three armours.</summary>
public sealed class 橄榄球僵尸 : 僵尸基类
{
    public override void 切换爆炸死亡动画() => 化为灰烬(资源管理器.普通僵尸灰烬动画, new Vector2(-0.5f, -0.2f));
}
