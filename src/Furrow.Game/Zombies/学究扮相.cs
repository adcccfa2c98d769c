namespace Furrow.Game.Zombies;

/// <summary>What shows on any old scholar when he loses his gazette, and then his temper.</summary>
public sealed class 学究扮相 : Component
{
    public Picture? 愤怒头 { get; set; }

    /// <summary>A tear of his own, for a scholar who should not sound like the rest; else the shared one.</summary>
    public SoundClip? 掉报纸 { get; set; }

    public void 撕掉报纸()
    {
        音频管理器.播放音效(掉报纸 ?? 音频管理器.二爷掉报纸);
        Object.Child("报纸").Active = false;
        Object.Child("手掌").Active = true;
        Object.Child("远手").Active = true;
        Object.Child("纸屑").Need<Particles>().Play();
    }

    /// <summary>The tantrum clip's event.</summary>
    public void 变脸()
    {
        Object.Child("头").Need<Sprite>().Picture = 愤怒头;
        Object.Child("怒气").Active = true;
    }
}
