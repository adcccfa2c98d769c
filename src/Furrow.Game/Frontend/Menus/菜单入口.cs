namespace Furrow.Game.Frontend.Menus;

/// <summary>Opens the options or the help over the main screen.</summary>
public sealed class 菜单入口 : 主界面入口
{
    public SceneObject 菜单 { get; set; } = null!;

    protected override void 按下() => 菜单.Active = true;
}
