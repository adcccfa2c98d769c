/*
 * Starts the battle over by loading the current scene again by name.
 */
namespace Furrow.Game.Battle.Hud;

public sealed class 重新开始按钮 : 按钮基类
{
    protected override void 点击() => Stage.Load(Stage.SceneName);
}
