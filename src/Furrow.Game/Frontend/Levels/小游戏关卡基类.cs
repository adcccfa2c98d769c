namespace Furrow.Game.Frontend.Levels;

public sealed class 小游戏关卡基类 : 关卡基类
{
    /// <summary>The mode that the button opens, which also names its picture.</summary>
    public string 关卡名字 { get; set; } = "";

    protected override void OnStart()
    {
        显示(关卡名字, $"关卡/{关卡名字}");
        base.OnStart();
    }

    protected override void 点击() => 场景管理器.进入模式(关卡名字);
}
