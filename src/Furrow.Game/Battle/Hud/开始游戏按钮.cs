namespace Furrow.Game.Battle.Hud;

/// <summary>Ends the card choice, once at least one card is in the bar.</summary>
public sealed class 开始游戏按钮 : Component
{
    public SceneObject? 高亮图 { get; set; }

    protected override void OnHoverStart() => 高亮图?.Active = true;

    protected override void OnHoverEnd() => 高亮图?.Active = false;

    protected override void OnPress()
    {
        if (预选卡片列表.已选卡片列表.Count == 0) return;
        游戏管理器.开始游戏按钮点击();
        Stage.First<开局卡片选择框>()!.隐藏界面();
        Object.Active = false;
    }
}
