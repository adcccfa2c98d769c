/*
 * Destroys its dialog at a click instead of hiding it, so it cannot be shown again.
 */
namespace Furrow.Game.Battle.Hud;

public sealed class 关闭弹框按钮 : 按钮基类
{
    public SceneObject 弹框 { get; set; } = null!;

    protected override void 点击() => 弹框.Destroy();
}
