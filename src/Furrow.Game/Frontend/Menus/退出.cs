/*
 * Asks the host to quit the game the moment it is pressed.
 */
namespace Furrow.Game.Frontend.Menus;

public sealed class 退出 : 主界面入口
{
    protected override void 按下() => Stage.Host.Quit();
}
