namespace Furrow.Game.Battle.Hud;

/// <summary>Closes the pause menu, and goes on at 1X whatever the speed was.</summary>
public sealed class 返回游戏按钮 : 按钮基类
{
    protected override void 点击()
    {
        时停按钮.时停开关 = false;
        Stage.First<局内菜单>()!.继续(1);
    }
}
