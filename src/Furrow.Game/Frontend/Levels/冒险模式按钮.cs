namespace Furrow.Game.Frontend.Levels;

/// <summary>Opens the adventure list, rebuilt for the profile that is current now.</summary>
public sealed class 冒险模式按钮 : 切换界面按钮
{
    public 冒险模式关卡管理 关卡管理 { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        Run(备好关卡列表());
    }

    protected override void 点击()
    {
        base.点击();
        关卡管理.刷新关卡列表();
    }

    /// <summary>
    /// The hidden list is laid out soon after the start screen shows, so that the window can have its pictures and
    /// letters ready before it opens.
    /// </summary>
    private IEnumerable<Wait> 备好关卡列表()
    {
        yield return Wait.Seconds(0.25f);
        关卡管理.刷新关卡列表();
    }
}
