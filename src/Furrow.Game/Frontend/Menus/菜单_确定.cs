/*
 * Closes the menu by hiding it, so 菜单入口 can show it again.
 */
namespace Furrow.Game.Frontend.Menus;

public sealed class 菜单_确定 : 按钮基类
{
    public SceneObject 菜单 { get; set; } = null!;

    protected override void 点击() => 菜单.Active = false;
}
