namespace Furrow.Game.Frontend.Profiles;

public sealed class 修改用户界面 : 起名界面
{
    protected override string 原名 => 用户设置.选中名字;

    protected override void 采用(string 名字) => 用户配置.重命名(原名, 名字);
}
