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
}
