/*
 * Stops play by setting the clock's scale to 0 and clearing 游戏中 together; a second click brings
 * back the speed that the first one stored.
 */
namespace Furrow.Game.Battle.Hud;

/// <summary>The button that opens and closes the pause menu.</summary>
public sealed class 局内菜单 : 按钮基类
{
    private SceneObject 菜单 = null!;
    private float 暂停前速度;

    public static bool 暂停中 { get; private set; }

    public void 继续(float 速度) => 设置暂停(false, 速度);

    protected override void OnStart()
    {
        base.OnStart();
        菜单 = Stage.Root.Child("Canvas/局内物品栏/菜单");
        // The flag is static, so it would outlive a scene that was left while paused.
        菜单.Active = 暂停中 = false;
    }

    protected override void 点击()
    {
        // Resuming sets 游戏中, which must not happen before the battle runs.
        if (游戏管理器.游戏状态 != 游戏状态.进行中) return;
        if (暂停中)
        {
            继续(暂停前速度);
            return;
        }
        暂停前速度 = Clock.Scale;
        设置暂停(true, 0);
    }

    private void 设置暂停(bool 暂停, float 速度) =>
        (菜单.Active, 暂停中, 游戏管理器.游戏中, Clock.Scale) = (暂停, 暂停, !暂停, 速度);
}
