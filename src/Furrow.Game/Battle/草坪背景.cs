namespace Furrow.Game.Battle;

/// <summary>The lawn's left edge. A zombie that reaches it ends the battle.</summary>
public sealed class 草坪背景 : Component
{
    protected override void OnContact(Hitbox other)
    {
        if (other.Tag == 标签.僵尸 && 游戏管理器.游戏状态 == 游戏状态.进行中) Stage.Spawn(资源管理器._失败动画);
    }
}
