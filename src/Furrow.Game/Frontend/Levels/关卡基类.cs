namespace Furrow.Game.Frontend.Levels;

/// <summary>A button that opens a battle. It hides itself if its level lies beyond the profile's progress.</summary>
public abstract class 关卡基类 : 按钮基类
{
    public int 冒险关卡Id { get; set; }

    public int 小游戏关卡Id { get; set; }

    protected abstract string 游戏模式 { get; }

    protected override void OnStart()
    {
        base.OnStart();
        Object.Active = 冒险关卡Id <= 用户配置.冒险关卡进度 && 小游戏关卡Id <= 用户配置.小游戏关卡进度;
    }

    protected override void 点击() => 场景管理器.进入模式(游戏模式);
}
