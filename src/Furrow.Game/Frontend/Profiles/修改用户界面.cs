namespace Furrow.Game.Frontend.Profiles;

public sealed class 修改用户界面 : 起名界面
{
    protected override string 原名 => 用户设置.选中名字;

    /// <summary>Only the first showing fills the field; later ones keep what was typed.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        输入框.Text = 原名;
    }

    protected override void 采用(string 名字) => 用户配置.重命名(原名, 名字);
}
