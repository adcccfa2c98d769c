/*
 * Flips the shared auto-collect flag, which the label rereads each frame.
 */
namespace Furrow.Game.Battle.Hud;

public sealed class 自动收集按钮 : 按钮基类
{
    public Label 文本 { get; set; } = null!;

    protected override void OnFrame() => 文本.Text = 游戏管理器.自动收集阳光 ? "自动收集（开）" : "自动收集（关）";

    protected override void 点击() => 游戏管理器.自动收集阳光 = !游戏管理器.自动收集阳光;
}
