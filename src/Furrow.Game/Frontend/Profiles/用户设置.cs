/*
 * Draws a row for each profile and a last row for making a new one. A click on a row only selects
 * it; the buttons then act on 选中名字, and the profile is switched only by 确定. Renaming and creating
 * hide this list and open a 起名界面, which shows it again when it closes and rebuilds it after a name
 * is accepted.
 */
namespace Furrow.Game.Frontend.Profiles;

/// <summary>The list of profiles, with one of them selected.</summary>
public sealed class 用户设置 : Component
{
    public Button 重命名 { get; set; } = null!;
    public Button 删除 { get; set; } = null!;
    public Button 确定 { get; set; } = null!;
    public Button 取消 { get; set; } = null!;
    public 新建用户界面 新建用户界面 { get; set; } = null!;
    public 修改用户界面 修改用户界面 { get; set; } = null!;
    public ScrollView 用户列表 { get; set; } = null!;

    public string 选中名字 { get; private set; } = "";

    public void 显示用户名列表()
    {
        var 列表 = 用户列表.Content;
        foreach (var 旧行 in 列表.Children) 旧行.Destroy();
        float 底 = 0;
        // Stacks rows downwards, with 底 as the lower edge so far and a gap of 6. With rows 40
        // high, the first is shifted by -20 and leaves 底 at -46, so the second is shifted by -66.
        // The shift is added to the template's own position.
        Button 添一行(string 模板)
        {
            var 行 = Stage.Spawn(Assets.Template(模板), parent: 列表);
            行.Pixels += new Vector2(0, 底 - 行.Size.Y / 2);
            底 -= 行.Size.Y + 6;
            return 行.Need<Button>();
        }

        foreach (var 用户 in 用户配置.所有用户配置)
        {
            var 按钮 = 添一行("开始界面/用户名列表");
            按钮.Object.Child("用户名").Need<Label>().Text = 用户.玩家名字;
            按钮.Clicked += () => 选中(按钮, 用户.玩家名字);
            // Each rebuild selects the default profile again, whatever was selected before.
            if (用户.默认用户) 选中(按钮, 用户.玩家名字);
        }
        添一行("开始界面/新建用户按钮").Clicked += () => 转到(新建用户界面);
    }

    protected override void OnStart()
    {
        重命名.Clicked += 重命名click;
        删除.Clicked += 删除click;
        确定.Clicked += 确定click;
        取消.Clicked += 取消click;
        显示用户名列表();
    }

    /// <summary>
    /// The rename screen takes 选中名字 as the old name, so the selection must stand until the new name
    /// is accepted.
    /// </summary>
    private void 重命名click() => 转到(修改用户界面);

    private void 删除click()
    {
        用户配置.删除用户(选中名字);
        显示用户名列表();
    }

    private void 确定click()
    {
        用户配置.切换用户配置(选中名字);
        Object.Active = false;
    }

    private void 取消click()
    {
        // Rebuilding drops a selection that was not confirmed, so the list is back on the default
        // profile at the next opening.
        显示用户名列表();
        Object.Active = false;
    }

    /// <summary>
    /// Sets the highlight and the name together, so that the buttons act on the row that looks
    /// selected.
    /// </summary>
    private void 选中(Button 按钮, string 名字) => (Button.Selected, 选中名字) = (按钮, 名字);

    private void 转到(起名界面 界面)
    {
        Object.Active = false;
        界面.打开();
    }
}
