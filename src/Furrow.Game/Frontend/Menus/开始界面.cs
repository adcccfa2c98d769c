/*
 * Puts game time back to normal speed when the start screen starts.
 */
namespace Furrow.Game.Frontend.Menus;

public sealed class 开始界面 : Component
{
    protected override void OnStart() => Clock.Scale = 1;
}
