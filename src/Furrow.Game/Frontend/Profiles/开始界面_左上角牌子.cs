/*
 * Makes the button 牌子2 on the name plate open the profile list.
 */
namespace Furrow.Game.Frontend.Profiles;

public sealed class 开始界面_左上角牌子 : Component
{
    public SceneObject 用户设置 { get; set; } = null!;

    protected override void OnStart() => Object.Child("牌子2").Need<Button>().Clicked += () => 用户设置.Active = true;
}
