namespace Furrow.Game.Frontend.Menus;

/// <summary>A thing in the village that acts as soon as it is pressed. Its button only lights it up.</summary>
public abstract class 主界面入口 : Component
{
    public SoundClip? 音效 { get; set; } = Assets.Sound("Audio/按钮");

    protected override void OnPress()
    {
        Speaker.PlayOnce(音效);
        按下();
    }

    protected abstract void 按下();
}
