namespace Furrow.Game.Data;

/// <summary>
/// The game's sounds, and its one source of music. A clip that is missing is null, and plays as silence.
/// </summary>
public static class 音频管理器
{
    private static Speaker? 背景音乐控制器;

    public static SoundClip? 樱桃炸弹爆炸 => Assets.Sound("Audio/樱桃炸弹爆炸");
    public static SoundClip? 小鬼起飞音效 => Assets.Sound("Audio/丢小鬼");
    public static SoundClip? 选卡界面音效 => Assets.Sound("Audio/选卡界面音效");
    public static SoundClip? 禁用 => Assets.Sound("Audio/禁用");
    public static SoundClip? 主页背景音乐 => Assets.Sound("Audio/主页背景音乐");
    public static SoundClip? 游戏中背景音乐 => Assets.Sound("Audio/游戏中背景音乐");
    public static SoundClip? 游戏开始音效 => Assets.Sound("Audio/开始音效");
    public static SoundClip? 收集阳光音效 => Assets.Sound("Audio/收集阳光音效");
    public static SoundClip? 僵尸吃植物 => Assets.Sound("Audio/僵尸吃植物");
    public static SoundClip? 豌豆打到僵尸 => Assets.Sound("Audio/豌豆打到僵尸");
    public static SoundClip? 雀哥阵亡音效 => Assets.Sound("Audio/雀哥阵亡音效");
    public static SoundClip? 玉米加农炮发射 => Assets.Sound("Audio/玉米加农炮发射");
    public static SoundClip? 土豆爆炸 => Assets.Sound("Audio/土豆爆炸");
    public static SoundClip? 大嘴花吃僵尸 => Assets.Sound("Audio/大嘴花吃僵尸");
    public static SoundClip? 二爷掉报纸 => Assets.Sound("Audio/二爷掉报纸");
    public static SoundClip? 狙击枪音效 => Assets.Sound("Audio/狙击枪音效");
    public static SoundClip? 拉枪栓 => Assets.Sound("Audio/拉枪栓");

    public static SoundClip?[] 二爷愤怒 => [Assets.Sound("Audio/二爷愤怒1"), Assets.Sound("Audio/二爷愤怒2")];
    public static SoundClip?[] 铁桶僵尸击打音效 => [Assets.Sound("Audio/铁桶僵尸击打"), Assets.Sound("Audio/铁桶僵尸击打2")];
    public static SoundClip?[] 植物种植音效 => [Assets.Sound("Audio/植物种植1"), Assets.Sound("Audio/植物种植2")];
    public static SoundClip?[] 植物发射音效 => [Assets.Sound("Audio/植物发射1"), Assets.Sound("Audio/植物发射2")];

    public static void 播放音效(SoundClip? 音频) => Speaker.PlayOnce(音频);

    /// <summary>Plays one of the clips, chosen evenly.</summary>
    public static void 播放音效(SoundClip?[] 音频s) => 播放音效(Dice.Pick(音频s));

    /// <summary>
    /// Loops a clip in place of the one before. The source goes with its object, by default the battle manager's.
    /// </summary>
    public static void 切换背景音乐(SoundClip? 音频, SceneObject? 对象 = null)
    {
        if (!背景音乐控制器.Exists())
            背景音乐控制器 = (对象 ?? Stage.First<游戏管理器>()!.Object).Add(new Speaker { Loop = true });
        调整背景音乐音量大小();
        背景音乐控制器.Clip = 音频;
        背景音乐控制器.Play();
    }

    public static void 调整背景音乐音量大小() => 背景音乐控制器?.Volume = 全局配置.背景音乐音量;

    public static void 销毁背景音乐()
    {
        背景音乐控制器?.Stop();
        背景音乐控制器 = null;
    }
}
