namespace Furrow.Game.Frontend.Almanac;

/// <summary>Opens the almanac at its front page, with a plant and a zombie drawn anew.</summary>
public sealed class 图鉴 : 切换界面按钮
{
    protected override void 点击()
    {
        base.点击();
        var 首页 = 显示!.Child("图鉴首页");
        (首页.Active, 显示.Child("植物图鉴").Active, 显示.Child("僵尸图鉴").Active) = (true, false, false);
        首页.Child("植物对象").Need<陈列台>().展示植物(Dice.Pick(资源管理器.植物.Ids));
        首页.Child("僵尸对象").Need<陈列台>().展示(资源管理器.获取随机僵尸().Object);
    }
}
