/*
 * Sets the game mode to 挑战模式 and switches 动画 on; it loads no scene itself.
 */
namespace Furrow.Game.Frontend.Menus;

public sealed class 挑战模式按钮 : 主界面入口
{
    public SceneObject 动画 { get; set; } = null!;

    protected override void 按下()
    {
        Common.游戏模式 = nameof(挑战模式);
        动画.Active = true;
    }
}
