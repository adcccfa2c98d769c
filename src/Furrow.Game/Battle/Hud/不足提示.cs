namespace Furrow.Game.Battle.Hud;

/// <summary>Says that the player cannot pay, in sun or in brains.</summary>
public static class 不足提示
{
    /// <summary>A sound, and the labels blinking red twice.</summary>
    public static IEnumerable<Wait> 闪烁(params Label[] 标签s)
    {
        音频管理器.播放音效(音频管理器.禁用);
        foreach (var 颜色 in new[] { Rgba.Red, Rgba.Black, Rgba.Red, Rgba.Black })
        {
            foreach (var 标签 in 标签s) 标签.Color = 颜色;
            yield return Wait.Seconds(0.1f);
        }
    }
}
