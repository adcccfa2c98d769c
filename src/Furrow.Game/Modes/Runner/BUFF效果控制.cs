namespace Furrow.Game.Modes.Runner;

/// <summary>An icon that counts down a timed effect, and goes at the first check after it has run out.</summary>
public sealed class BUFF效果控制 : Component
{
    public int BuffId { get; set; }

    public Label 有效期文本 { get; set; } = null!;

    public DateTime 有效期 { get; set; }

    protected override void OnStart() => Run(更新有效期());

    private IEnumerable<Wait> 更新有效期()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (有效期 < Clock.Now) break;
            int 秒 = (int)(有效期 - Clock.Now).TotalSeconds;
            有效期文本.Text = 秒 < 60 ? $"00:{秒:D2}" : $"{秒 / 60}:{秒 % 60}";
        }
        BUFF列表.BUFF.移除BUFF(this);
    }
}
