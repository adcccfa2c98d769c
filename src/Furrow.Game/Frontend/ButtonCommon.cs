namespace Furrow.Game.Frontend;

/// <summary>The dialogs' button, whose action is chosen by a number in its template.</summary>
public sealed class ButtonCommon : 按钮基类
{
    private const int 打开链接 = 1;
    private const int 关闭弹框 = 99;
    private const int 回开始界面 = 100;
    private const int 显示排行榜 = 101;
    private const int 显示制作人员 = 102;
    private const int 加派狙击手 = 666;

    public int Type { get; set; }

    public string url { get; set; } = "";

    /// <summary>The dialog that the button closes.</summary>
    public SceneObject? 对象 { get; set; }

    protected override void 点击()
    {
        switch (Type)
        {
            case 打开链接: Stage.Host.OpenLink(url); break;
            case 关闭弹框: 对象?.Destroy(); break;
            case 回开始界面: 场景管理器.返回开始场景(); break;
            case 显示排行榜: Stage.Spawn(资源管理器.广告小游戏排行榜弹框); break;
            case 显示制作人员: Stage.Spawn(资源管理器.制作人员名单); break;
            case 加派狙击手: 游戏管理器._游戏管理器.生成僵尸子方法(17); break;
        }
    }
}
