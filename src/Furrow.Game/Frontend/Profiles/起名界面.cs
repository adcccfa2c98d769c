namespace Furrow.Game.Frontend.Profiles;

/// <summary>Asks for a profile's name. Profiles are found by name, so it refuses one that another has.</summary>
public abstract class 起名界面 : Component
{
    public Button 确定 { get; set; } = null!;
    public Button 取消 { get; set; } = null!;
    public 用户设置 用户设置 { get; set; } = null!;
    public TextField 输入框 { get; set; } = null!;
    public Label 提示 { get; set; } = null!;

    public void 打开()
    {
        Object.Active = true;
        提示.Text = "";
        输入框.Focus();
    }

    protected override void OnStart()
    {
        确定.Clicked += 提交;
        取消.Clicked += 返回;
    }

    protected virtual bool 已被占用(string 名字) => 用户配置.所有用户配置.Exists(用户 => 用户.玩家名字 == 名字);

    protected abstract void 采用(string 名字);

    private void 提交()
    {
        string 名字 = 输入框.Text;
        if (string.IsNullOrWhiteSpace(名字))
        {
            拒绝("请先起个名字");
        }
        else if (已被占用(名字))
        {
            拒绝("这个名字已经有人用了，换一个吧");
        }
        else
        {
            采用(名字);
            返回();
            用户设置.显示用户名列表();
        }
    }

    private void 拒绝(string 原因)
    {
        提示.Text = 原因;
        音频管理器.播放音效(音频管理器.禁用);
        输入框.Focus();
    }

    private void 返回()
    {
        用户设置.Object.Active = true;
        Object.Active = false;
    }
}
