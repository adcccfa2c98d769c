/*
 * Enters the adventure mode named by the shared prefix and this button's level number.
 */
namespace Furrow.Game.Frontend.Levels;

public sealed class 冒险模式关卡基类 : 关卡基类
{
    protected override void 点击() => 场景管理器.进入模式($"{Common.冒险前缀}{冒险关卡Id}");
}
