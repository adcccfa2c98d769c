namespace Furrow.Game.Battle.Hud;

/// <summary>The trophy. The battle goes on until it is clicked.</summary>
public sealed class 通关物品按钮 : Component
{
    public SceneObject 过关动画 { get; set; } = null!;

    public Button 按钮 { get; set; } = null!;

    public void 播放动画() => Object.Need<Animator>().Play("通关物品");

    protected override void OnStart() => 按钮.Clicked += () =>
    {
        过关动画.Active = true;
        过关动画.Position = 按钮.Position;
        按钮.Object.Active = false;
    };
}
