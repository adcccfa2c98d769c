/*
 * Goes from the main screen to the adventure list, rebuilding the list on each press so that it
 * matches the current profile's progress.
 */
using Furrow.Game.Frontend.Levels;

namespace Furrow.Game.Frontend.Menus;

public sealed class 冒险模式按钮 : 主界面入口
{
    public SceneObject 冒险模式选关界面 { get; set; } = null!;
    public SceneObject 主界面 { get; set; } = null!;
    public 冒险模式关卡管理 关卡管理 { get; set; } = null!;

    protected override void 按下()
    {
        冒险模式选关界面.Active = true;
        关卡管理.刷新关卡列表();
        主界面.Active = false;
    }
}
