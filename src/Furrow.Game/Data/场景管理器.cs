/*
 * Leaves for the start scene with clock scale and music reset, or records a mode before loading
 * its scene.
 */
namespace Furrow.Game.Data;

public static class 场景管理器
{
    public const string 开始场景 = "开始界面";

    public static void 返回开始场景()
    {
        Clock.Scale = 1;
        音频管理器.销毁背景音乐();
        Stage.Load(开始场景);
    }

    /// <summary>Stores the mode string and loads the mode's scene.</summary>
    public static void 进入模式(string 模式)
    {
        Common.游戏模式 = 模式;
        // "冒险模式:3" loads "冒险模式自动"; a string that fits neither case is itself the scene name.
        Stage.Load(模式 switch
        {
            "所见不所得" => "小游戏-所见不所得",
            _ when 模式.StartsWith(Common.冒险前缀, StringComparison.Ordinal) => "冒险模式自动",
            _ => 模式,
        });
    }
}
