/*
 * Names the phases of a battle, whose numbers do not follow their order in play: 97 comes between
 * 0 and 1.
 */
namespace Furrow.Game.Battle;

public enum 游戏状态
{
    等待开始 = 0,
    进行中 = 1,
    开始动画中 = 97,
    胜利 = 98,
    失败 = 99,
}
