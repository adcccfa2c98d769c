/*
 * Empties the field at each opening, and adds a profile once 起名界面 has accepted the name.
 */
namespace Furrow.Game.Frontend.Profiles;

public sealed class 新建用户界面 : 起名界面
{
    public override void 打开()
    {
        输入框.Text = "";
        base.打开();
    }

    protected override void 采用(string 名字) => 用户配置.增加用户(名字);
}
