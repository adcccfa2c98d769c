/*
 * A click hands this row's Button to the scene's 用户设置 as 默认用户.
 */
namespace Furrow.Game.Frontend.Profiles;

public sealed class 用户名按钮 : 按钮基类
{
    protected override void 点击() => Stage.First<用户设置>()!.默认用户 = Object.Need<Button>();
}
