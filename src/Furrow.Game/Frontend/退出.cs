/*
 * Ends the whole program through the stage's host when clicked.
 */
namespace Furrow.Game.Frontend;

public sealed class 退出 : 按钮基类
{
    protected override void 点击() => Stage.Host.Quit();
}
