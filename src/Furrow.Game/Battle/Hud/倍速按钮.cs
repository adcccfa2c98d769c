namespace Furrow.Game.Battle.Hud;

/// <summary>
/// Steps through 1X to 5X. In slow time or a pause its label shows the speed that play will go on at.
/// </summary>
public sealed class 倍速按钮 : 按钮基类
{
    private static readonly string[] 标签s = ["1X", "2X", "3X", "4X", "5X"];

    public Label 文本 { get; set; } = null!;

    protected override void OnFrame()
    {
        if (Clock.Scale >= 1) 文本.Text = 标签s[Math.Min((int)Clock.Scale, 标签s.Length) - 1];
    }

    protected override void 点击()
    {
        if (!游戏管理器.游戏中) return;
        if (时停按钮.时停开关) Stage.First<时停按钮>()!.开关();
        Clock.Scale = Clock.Scale >= 标签s.Length ? 1 : Clock.Scale + 1;
    }
}
