namespace Furrow.Game.Frontend.Menus;

/// <summary>The kite, which climbs slowly from behind the roofs.</summary>
public sealed class 开始界面_左边对象 : Component
{
    protected override void OnStep()
    {
        if (Y < 0) Object.MoveBy(0, 0.07f);
    }
}
