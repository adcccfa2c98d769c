/*
 * A click returns to the start scene at once, whatever state the battle is in.
 */
namespace Furrow.Game.Battle.Hud;

public sealed class 主菜单按钮 : 按钮基类
{
    protected override void 点击() => 场景管理器.返回开始场景();
}
