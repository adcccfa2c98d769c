namespace Furrow.Game.Frontend.Levels;

/// <summary>Opens the adventure list, rebuilt for the profile that is current now.</summary>
public sealed class 冒险模式按钮 : 切换界面按钮
{
    public 冒险模式关卡管理 关卡管理 { get; set; } = null!;

    protected override void 点击()
    {
        base.点击();
        关卡管理.刷新关卡列表();
    }
}
