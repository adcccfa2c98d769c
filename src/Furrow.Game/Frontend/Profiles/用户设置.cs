namespace Furrow.Game.Frontend.Profiles;

/// <summary>The list of profiles. Selecting one changes nothing until a button acts on it.</summary>
public sealed class 用户设置 : Component
{
    private const float 行高 = 72;

    public Button 重命名 { get; set; } = null!;
    public Button 删除 { get; set; } = null!;
    public Button 确定 { get; set; } = null!;
    public Button 取消 { get; set; } = null!;
    public 新建用户界面 新建用户界面 { get; set; } = null!;
    public 修改用户界面 修改用户界面 { get; set; } = null!;

    /// <summary>The selected name. There always is one, since deleting the last profile makes a new one.</summary>
    public Button 默认用户 { get; set; } = null!;

    public string 选中的名字 => 名字标签(默认用户.Object).Text;

    public void 显示用户名列表()
    {
        var 列表 = Object.Child("用户列表/Content");
        foreach (var 旧行 in 列表.Children) 旧行.Destroy();

        int 行数 = 0;
        foreach (var 用户 in 用户配置.所有用户配置)
        {
            var 按钮 = 加一行(资源管理器.用户名列表);
            名字标签(按钮.Object).Text = 用户.玩家名字;
            if (用户.默认用户) 默认用户 = 按钮;
        }
        加一行(资源管理器.新建用户按钮).Clicked += () => 转到(新建用户界面);

        Button 加一行(SceneObject 模板)
        {
            var 行 = Stage.Spawn(模板, parent: 列表);
            行.Pixels = new Vector2(0, -行高 * (行数++ + 0.5f));
            return 行.Need<Button>();
        }
    }

    protected override void OnStart()
    {
        重命名.Clicked += 重命名click;
        删除.Clicked += 删除click;
        确定.Clicked += 确定click;
        取消.Clicked += 取消click;
        显示用户名列表();
    }

    protected override void OnFrame() => Button.Selected = 默认用户;

    private static Label 名字标签(SceneObject 行) => 行.Child("用户名").Need<Label>();

    private void 重命名click() => 转到(修改用户界面);

    private void 删除click()
    {
        用户配置.删除用户(选中的名字);
        显示用户名列表();
    }

    private void 确定click()
    {
        用户配置.切换用户配置(选中的名字);
        Object.Active = false;
    }

    private void 取消click()
    {
        显示用户名列表();
        Object.Active = false;
    }

    private void 转到(起名界面 界面)
    {
        界面.打开();
        Object.Active = false;
    }
}
