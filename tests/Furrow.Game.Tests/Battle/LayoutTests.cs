/*
 * Checks where things land on the screen: clicks on the lawn, health plates in a crowd and a
 * falling sun. Each test opens a real battle in several modes, because the layout differs between
 * them. Expected places are worked out from the running scene, such as the grid's cells or the
 * measured ink, and not from fixed numbers.
 */
using Furrow.Dev.Checks;

namespace Furrow.Game.Tests.Battle;

public sealed class LayoutTests
{
    private const int Pea = 1;

    /// <summary>The lower corners of the planting area, where the chat strip once took the click.</summary>
    [Theory]
    [InlineData("冒险模式:1", -5.25f, -4.85f)]
    [InlineData("冒险模式:1", -3.87f, -4.85f)]
    [InlineData("挑战模式", -5.25f, -4.85f)]
    [InlineData("七行地图", -3.87f, -4.85f)]
    public void AClickAnywhereOnTheLawnPlantsInTheNearestCell(string mode, float x, float y)
    {
        using var game = Playtest.InBattle(mode, Pea);
        var point = new Vector2(x, y);
        var nearest = 种植网格.网格List.MinBy(cell => Vector2.Distance(cell.Position, point))!;

        game.Click(game.Card(Pea));
        game.Frames(6);
        game.Click(point);

        Assert.Equal(Pea, nearest.当前种植对象?.植物Id);
        Assert.False(聊天框.聊天框显示);
    }

    /// <summary>Late in the endless modes a row holds a zombie every 0.23 units, of mixed kinds and health.</summary>
    [Theory]
    [InlineData("地图1")]
    [InlineData("七行地图")]
    public void EveryHealthPlateOfAThickCrowdShowsWhole(string mode)
    {
        using var game = Playtest.InBattle(mode, Pea);
        int[] kinds = [1, 12, 13, 14, 2, 9, 3];
        var crowd = Enumerable.Range(0, 12).Select(i => game.Zombie(kinds[i % kinds.Length], 2, 1 + i * 0.23f)).ToList();
        // The hit covers the whole armour and a third of the body health, so the plates are those
        // of damaged zombies.
        crowd.ForEach(zombie => zombie.被攻击(zombie.防具当前血量 + zombie.僵尸血量 / 3));
        game.Frames(2);

        var plates = crowd.Select(zombie => zombie.Object.Child("血量牌/层/血槽").WorldBox()).ToList();
        for (int i = 0; i < plates.Count; i++)
        {
            for (int j = i + 1; j < plates.Count; j++)
            {
                // An overlap counts only when it exceeds 0.01 both ways, so plates whose edges
                // just touch pass.
                var overlap = plates[i].Intersect(plates[j]);
                Assert.False(overlap.Size.X > 0.01f && overlap.Size.Y > 0.01f, $"Plates {i} and {j} overlap.");
            }
        }
        Assert.True(crowd[0].Object.Child("血量牌").Order > crowd[1].Object.Child("血量牌").Order);
    }

    [Theory]
    [InlineData("冒险模式:1")]
    [InlineData("挑战模式")]
    [InlineData("地图1")]
    public void ASkySunFallsIntoSightFromAboveTheScreenOntoWhereItCanBePickedUp(string mode)
    {
        using var game = Playtest.InBattle(mode, Pea);
        var sun = 游戏管理器.生成阳光(new Vector2(0, 5.75f), 50);
        game.Frames();
        // View Y grows downwards from the top edge, so a lowest ink point at 0 or less is still
        // out of sight.
        Assert.True(InkMeasure.Of(sun.Object)!.Value.Max.Y <= 0, "The sun shows before it falls.");

        float last = float.MinValue;
        while (!sun.可收取)
        {
            game.Frames();
            var box = InkMeasure.Of(sun.Object)!.Value;
            float middle = (box.Min.Y + box.Max.Y) / 2;
            Assert.True(middle > last - 0.01f, $"The sun rises on its way down: {last} to {middle} at {sun.Y}.");
            last = middle;
        }
        var ink = InkMeasure.Of(sun.Object)!.Value;
        // Both heights are rounded to one decimal. The drawn middle must meet the sun's own
        // position, which is where a click on it is aimed.
        Assert.Equal(View.ToView(sun.Position).Y, (ink.Min.Y + ink.Max.Y) / 2, 1);
    }
}
