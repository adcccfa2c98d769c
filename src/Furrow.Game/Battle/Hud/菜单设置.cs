namespace Furrow.Game.Battle.Hud;

/// <summary>The volumes, loan mode and, in the runner, the joystick. Every change is saved at once.</summary>
public sealed class 菜单设置 : Component
{
    public Slider 背景音量 { get; set; } = null!;
    public Slider 音效音量 { get; set; } = null!;
    public Slider? 虚拟摇杆灵敏度 { get; set; }
    public Toggle 贷款模式开关 { get; set; } = null!;

    protected override void OnStart()
    {
        背景音量.Changed += 并保存<float>(值 => 全局配置.设置背景音乐音量(用户配置.全局背景音量 = 值));
        音效音量.Changed += 并保存<float>(值 => 全局配置.音效音量 = 用户配置.全局音效音量 = 值);
        虚拟摇杆灵敏度?.Changed += 并保存<float>(值 => 用户配置.虚拟摇杆灵敏度 = 值);
        贷款模式开关.Changed += 并保存<bool>(值 => 用户配置.贷款模式开关 = 值);
        OnFrame();
    }

    /// <summary>Keeps the controls true when the profile is switched while the panel is hidden.</summary>
    protected override void OnFrame()
    {
        背景音量.Value = 全局配置.背景音乐音量;
        音效音量.Value = 全局配置.音效音量;
        虚拟摇杆灵敏度?.Value = 用户配置.虚拟摇杆灵敏度;
        贷款模式开关.IsOn = 用户配置.贷款模式开关;
    }

    private static Action<T> 并保存<T>(Action<T> 修改) => 修改 + (_ => 用户配置.保存存档());
}
