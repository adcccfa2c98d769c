/*
 * A press runs this once as a coroutine: the panel explains itself for a second, a row and a side
 * are drawn, and the result shows for half a second before the row is cleared.
 */
namespace Furrow.Game.Battle.Items;

/// <summary>A toss that clears one of the first five rows, of its zombies or of its plants.</summary>
public sealed class 命运金币 : 道具基类
{
    protected override IEnumerable<Wait> 触发道具效果()
    {
        Get<Speaker>()?.Play();
        var 面板 = Stage.Root.Child("Canvas/命运硬币触发");
        SceneObject 解释 = 面板.Child("道具解释"), 吉 = 面板.Child("道具效果吉"), 凶 = 面板.Child("道具效果凶");
        (面板.Active, 解释.Active, 吉.Active, 凶.Active) = (true, true, false, false);
        yield return Wait.Seconds(1);

        解释.Active = false;
        // Rows count from 0 here but from 1 in the text, so 2 reads as row 3.
        int index = Dice.Int(0, 5);
        bool 是吉 = Dice.Int(0, 100) < 50;
        var 结果 = 是吉 ? 吉 : 凶;
        结果.Active = true;
        结果.Child("效果说明").Need<Label>().Text = 是吉 ? $"清空第{index + 1}路僵尸" : $"清空第{index + 1}路植物";
        yield return Wait.Seconds(0.5f);

        if (是吉) 游戏管理器.清空一路僵尸(index);
        else 游戏管理器.清空一路植物(index);
        // The panel belongs to the scene and is only hidden, ready for another coin.
        面板.Active = false;
        Object.Destroy();
    }
}
