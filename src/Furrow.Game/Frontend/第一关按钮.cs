namespace Furrow.Game.Frontend;

/// <summary>A plain way into the first level.</summary>
public sealed class 第一关按钮 : Component
{
    protected override void OnStart() => Object.Need<Button>().Clicked += () => 场景管理器.进入模式("冒险模式:1");
}
