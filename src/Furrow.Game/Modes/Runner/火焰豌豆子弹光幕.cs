namespace Furrow.Game.Modes.Runner;

/// <summary>Fire bullets for ten seconds of the wall clock.</summary>
public sealed class 火焰豌豆子弹光幕 : 光幕道具基类
{
    private const int 图标Id = 1;

    /// <summary>From the player's plant to the plant whose bullet it borrows.</summary>
    private static readonly Dictionary<int, int> 狂暴子弹映射 = new() { [1] = 10, [34] = 34 };

    protected override void 生效(植物基类 player)
    {
        if (!IsDeBuff)
        {
            var 子弹 = 资源管理器.植物子弹[狂暴子弹映射[player.植物Id]];
            子弹.附加火属性 = true;
            (player.临时子弹, player.临时子弹攻击力, player.临时子弹有效期) = (子弹, 子弹.攻击力, Clock.Now.AddSeconds(10));
        }
        BUFF列表.BUFF.增加BUFF(资源管理器.BUFF效果控制s.First(图标 => 图标.BuffId == 图标Id), player.临时子弹有效期);
    }
}
