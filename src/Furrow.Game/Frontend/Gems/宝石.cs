/*
 * A click hands this gem to the scene's 宝石系统, which looks up its Id and describes it.
 */
namespace Furrow.Game.Frontend.Gems;

public sealed class 宝石 : 按钮基类
{
    public int Id { get; set; }

    protected override void 点击() => Stage.First<宝石系统>()!.显示(this);
}
