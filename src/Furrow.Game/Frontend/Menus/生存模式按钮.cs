/*
 * Opens the mini-game level screen, whatever its name says, and hides the main one.
 */
namespace Furrow.Game.Frontend.Menus;

public sealed class 生存模式按钮 : 主界面入口
{
    public SceneObject 小游戏模式选关界面 { get; set; } = null!;
    public SceneObject 主界面 { get; set; } = null!;

    protected override void 按下()
    {
        小游戏模式选关界面.Active = true;
        主界面.Active = false;
    }
}
