namespace Furrow.Game.Frontend.Profiles;

/// <summary>
/// Asks for a profile's name. Profiles are found by name, so a name that is taken is refused; so is a blank one, which
/// would leave the name plate empty and file the profile's scores with every nameless player's.
/// </summary>
public abstract class 起名界面 : Component
{
    public Button 确定 { get; set; } = null!;
    public Button 取消 { get; set; } = null!;
    public TextField 输入框 { get; set; } = null!;
    public Label 提示 { get; set; } = null!;
    public 用户设置 用户设置 { get; set; } = null!;

    /// <summary>The name that the profile being named has already, if it has one.</summary>
    protected virtual string? 原名 => null;

    public virtual void 打开()
    {
        (Object.Active, 提示.Text) = (true, "");
        输入框.Focus();
    }

    protected abstract void 采用(string 名字);

    protected override void OnStart()
    {
        确定.Clicked += 提交;
        取消.Clicked += 关闭;
    }

    private void 提交()
    {
        string 名字 = 输入框.Text;
        if (string.IsNullOrWhiteSpace(名字)) 拒绝("名字不能是空的，请写一个名字");
        else if (名字 != 原名 && 用户配置.所有用户配置.Exists(用户 => 用户.玩家名字 == 名字)) 拒绝("这个名字已经有人用了，换一个吧");
        else
        {
            采用(名字);
            关闭();
            用户设置.显示用户名列表();
        }
    }

    private void 拒绝(string 原因)
    {
        提示.Text = 原因;
        音频管理器.播放音效(音频管理器.禁用);
    }

    private void 关闭() => (用户设置.Object.Active, Object.Active) = (true, false);
}
