/*
 * Keeps the icons as its own children and lays the column out again after each arrival or
 * departure; an icon calls 移除BUFF itself when its time is up.
 */
namespace Furrow.Game.Modes.Runner;

/// <summary>The column of countdown icons, which closes up when one goes.</summary>
public sealed class BUFF列表 : Component
{
    private const int 起点X = -857;
    private const int 起点Y = 330;
    private const int 行距 = 80;

    public static BUFF列表 BUFF => Stage.First<BUFF列表>()!;

    public void 增加BUFF(BUFF效果控制 模板, DateTime 有效期)
    {
        Stage.Spawn(模板, parent: Object).有效期 = 有效期;
        更新BUFF显示();
    }

    public void 移除BUFF(BUFF效果控制 图标)
    {
        图标.Object.Destroy();
        更新BUFF显示();
    }

    private void 更新BUFF显示()
    {
        int y = 起点Y;
        foreach (var 图标 in Object.Children)
        {
            // A destroyed icon may still be among the children, and would otherwise hold its slot.
            if (图标.IsDoomed) continue;
            图标.Pixels = new Vector2(起点X, y);
            y -= 行距;
        }
    }
}
