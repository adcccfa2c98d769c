namespace Furrow.Game.Frontend;

/// <summary>The runner's best eight, from the server. Its answer may arrive while the dialog is open.</summary>
public sealed class 排行榜弹框 : Component
{
    private IReadOnlyList<广告小游戏排行数据>? 已显示;

    public Label 显示消息 { get; set; } = null!;

    /// <summary>Says why the list is empty.</summary>
    public SceneObject 附注 { get; set; } = null!;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        var 排行 = SocketClient.广告小游戏排行数据s;
        if (排行 == 已显示) return;
        已显示 = 排行;
        附注.Active = 排行.Count == 0;
        显示消息.Text = "游戏排行\r\n" + string.Concat(排行.Take(8).Select(行 => $"{行.名字}：{行.米数}米\r\n"));
    }
}
