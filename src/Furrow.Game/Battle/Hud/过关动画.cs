namespace Furrow.Game.Battle.Hud;

/// <summary>The victory. It saves, and so keeps the battle's brains and rewards.</summary>
public sealed class 过关动画 : 结局动画
{
    protected override void OnStart()
    {
        结束(游戏状态.胜利);
        用户配置.保存存档();
        Object.MoveTo(View.Position, 0.7f);
    }
}
