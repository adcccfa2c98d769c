namespace Furrow.Game.Modes.Runner;

/// <summary>The player becomes the cactus for ten seconds.</summary>
public sealed class 仙人掌道具 : 光幕道具基类
{
    protected override void 生效(植物基类 player)
    {
        if (!IsDeBuff) Stage.First<广告小游戏1管理器>()!.变成仙人掌();
    }
}
