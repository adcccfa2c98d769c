/*
 * Slows the clock to 0.3 and later restores the speed that this replaced, such as 3X.
 */
namespace Furrow.Game.Battle.Hud;

/// <summary>Switches slow time on and off.</summary>
public sealed class 时停按钮 : 按钮基类
{
    private float 历史速度;

    public static bool 时停开关 { get; set; }

    public Label 文本 { get; set; } = null!;

    /// <summary>
    /// 倍速按钮 calls this before it steps, so slow time entered at 2X goes on at 3X.
    /// </summary>
    public void 开关()
    {
        if (!游戏管理器.游戏中) return;
        时停开关 = !时停开关;
        if (时停开关) 历史速度 = Clock.Scale;
        Clock.Scale = 时停开关 ? 0.3f : 历史速度;
    }

    protected override void OnStart()
    {
        base.OnStart();
        时停开关 = false;
    }

    protected override void OnFrame() => 文本.Text = 时停开关 ? "时停:开" : "时停:关";

    protected override void 点击() => 开关();
}
