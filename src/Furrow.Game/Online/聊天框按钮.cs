namespace Furrow.Game.Online;

/// <summary>Opens and closes the scene's chat box.</summary>
public sealed class 聊天框按钮 : Button
{
    protected override void Click() => Stage.First<聊天框>()?.聊天框激活();
}
