/*
 * Turns the Type number on a dialog's button into one action: opening url, destroying 弹框 with or
 * without a return to the start scene, showing the credits, or adding a zombie. A number without a
 * case, such as the default 0, does nothing.
 */
namespace Furrow.Game.Frontend;

/// <summary>A dialog's button, whose template chooses its action by number.</summary>
public sealed class ButtonCommon : 按钮基类
{
    private const int 打开链接 = 1;
    private const int 关闭 = 99;
    private const int 关闭并返回 = 100;
    private const int 制作人员 = 102;
    private const int 加派僵尸 = 666;
    private const int 狙击枪二爷Id = 17;

    public string url { get; set; } = "";
    public int Type { get; set; }

    /// <summary>The dialog that a closing button destroys.</summary>
    public SceneObject? 弹框 { get; set; }

    protected override void 点击()
    {
        switch (Type)
        {
            case 打开链接:
                Stage.Host.OpenLink(url);
                break;
            case 关闭:
                弹框?.Destroy();
                break;
            // With no 弹框 set, only the destroying is skipped; the return still happens.
            case 关闭并返回:
                弹框?.Destroy();
                场景管理器.返回开始场景();
                break;
            case 制作人员:
                Stage.Spawn(资源管理器.制作人员名单, View.Position);
                break;
            case 加派僵尸:
                游戏管理器._游戏管理器.生成僵尸子方法(狙击枪二爷Id);
                break;
        }
    }
}
