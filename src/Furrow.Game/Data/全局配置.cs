namespace Furrow.Game.Data;

/// <summary>The live volumes, from 0 to 1.</summary>
public static class 全局配置
{
    public static float 背景音乐音量 { get; private set; } = 1;

    /// <summary>Applies to sounds that start from now on.</summary>
    public static float 音效音量
    {
        get => Speaker.DefaultVolume;
        set => Speaker.DefaultVolume = value;
    }

    public static void 设置背景音乐音量(float value)
    {
        背景音乐音量 = value;
        音频管理器.调整背景音乐音量大小();
    }

    internal static void 重置() => 背景音乐音量 = 音效音量 = 1;
}
