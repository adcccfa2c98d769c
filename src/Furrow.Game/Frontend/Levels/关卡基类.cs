namespace Furrow.Game.Frontend.Levels;

/// <summary>A level's button. It hides itself if the profile has not come that far.</summary>
public abstract class 关卡基类 : 按钮基类
{
    /// <summary>0 if the button stands for no adventure level.</summary>
    public int 冒险关卡Id { get; set; }

    /// <summary>0 if the button stands for no mini-game level.</summary>
    public int 小游戏关卡Id { get; set; }

    /// <summary>Without such a picture the frame stays empty.</summary>
    public void 显示(string 标题, string 主图)
    {
        Object.Child("标题").Need<Label>().Text = 标题;
        var 画 = Object.Child("植物");
        画.Active = Assets.FileAt(主图 + ".svg") is not null;
        if (画.Active) 画.Need<Image>().Picture = Assets.Picture(主图);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (未开放(冒险关卡Id, 用户配置.冒险关卡进度) || 未开放(小游戏关卡Id, 用户配置.小游戏关卡进度)) Object.Active = false;
    }

    private static bool 未开放(int id, int 进度) => id >= 1 && 进度 < id;
}
