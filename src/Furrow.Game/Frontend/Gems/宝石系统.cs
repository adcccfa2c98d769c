/*
 * Lays out 140 slots on start and puts a gem drawn from the whole set into each, so the same gem
 * can turn up many times. A clicked 宝石 comes back through 显示, which finds its text by Id.
 */
namespace Furrow.Game.Frontend.Gems;

/// <summary>The backpack, filled at random once for each start scene, and the box that describes a gem.</summary>
public sealed class 宝石系统 : Component
{
    private const int 行数 = 20;
    private const int 列数 = 7;
    private const int 格距 = 105;

    public SceneObject 背包格子预制体 { get; set; } = null!;

    public SceneObject 背包区域 { get; set; } = null!;

    public void 显示(宝石 宝石)
    {
        // An Id outside the table leaves the box showing the gem before.
        if (宝石数据.宝石数据s.FirstOrDefault(数据 => 数据.Id == 宝石.Id) is not { } 数据) return;
        var 描述框 = Object.Child("宝石描述框");
        描述框.Child("标题").Need<Label>().Text = 数据.名字;
        描述框.Child("描述").Need<Label>().Text = 数据.描述;
        描述框.Child("大图").Need<Image>().Picture = 宝石.Object.Need<Image>().Picture;
    }

    protected override void OnStart() => 渲染背包格子();

    private void 渲染背包格子()
    {
        var 所有宝石 = 资源管理器.所有宝石;
        for (int i = 0; i < 行数 * 列数; i++)
        {
            var 格子 = Stage.Spawn(背包格子预制体, parent: 背包区域);
            // Slots run left to right, then down: slot 8 is in column 1 of row 1, at (-210, 105).
            格子.Pixels = new Vector2(-315 + i % 列数 * 格距, 210 - i / 列数 * 格距);
            Stage.Spawn(Dice.Pick(所有宝石), parent: 格子.Child("物品"));
        }
    }
}
