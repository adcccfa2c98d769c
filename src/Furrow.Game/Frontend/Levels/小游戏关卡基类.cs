namespace Furrow.Game.Frontend.Levels;

/// <summary>Opens the mode that its object is named after.</summary>
public sealed class 小游戏关卡基类 : 关卡基类
{
    protected override string 游戏模式 => Object.Name;

    protected override void OnStart()
    {
        base.OnStart();
        if (Object.Child("标题").Need<Label>() is { Text: "" } 标题) 标题.Text = 游戏模式;
    }
}
