namespace Furrow.Game.Frontend;

/// <summary>Shows one screen and hides another: every plain way in and out of a screen or a panel.</summary>
public class 切换界面按钮 : 按钮基类
{
    public SceneObject? 显示 { get; set; }

    public SceneObject? 隐藏 { get; set; }

    protected override void 点击()
    {
        显示?.Active = true;
        隐藏?.Active = false;
    }
}
