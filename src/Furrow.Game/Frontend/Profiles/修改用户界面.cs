namespace Furrow.Game.Frontend.Profiles;

public sealed class 修改用户界面 : 起名界面
{
    protected override void OnStart()
    {
        base.OnStart();
        输入框.Text = 用户设置.选中的名字;
    }

    protected override bool 已被占用(string 名字) => 名字 != 用户设置.选中的名字 && base.已被占用(名字);

    protected override void 采用(string 名字) => 用户配置.重命名(用户设置.选中的名字, 名字);
}
