/*
 * Returns from a level list to the main screen by swapping which is active, without loading a
 * scene.
 */
namespace Furrow.Game.Frontend.Menus;

public sealed class 选关返回菜单 : 按钮基类
{
    public SceneObject 选关界面 { get; set; } = null!;
    public SceneObject 主界面 { get; set; } = null!;

    protected override void 点击()
    {
        选关界面.Active = false;
        主界面.Active = true;
    }
}
