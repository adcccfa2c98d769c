namespace Furrow.Game.Tests.Battle;

public sealed class GroundTests
{
    /// <summary>The threshing floor of 小满: a yard of stone cells, rows 1 to 4, columns 1 to 7 at their widest.</summary>
    [Fact]
    public void NeighbouringStoneCellsAreLaidWithDifferentSlabs()
    {
        using var game = new Playtest();
        game.Open("冒险模式:8");
        game.Frames(2);
        Picture? Slab(int row, int column) => game.Cell(row, column).Object.Children
            .Select(ground => ground.Get<Sprite>()?.Picture).SingleOrDefault(picture => picture is not null);

        for (int column = 1; column < 7; column++)
        {
            Assert.NotNull(Slab(2, column));
            Assert.NotEqual(Slab(2, column), Slab(2, column + 1));
        }
        for (int row = 1; row < 4; row++) Assert.NotEqual(Slab(row, 3), Slab(row + 1, 3));
    }
}
