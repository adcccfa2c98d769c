/*
 * Checks the walls: how they look as they lose health, what they do to a biter, and what they turn
 * into or leave behind when they ripen or are dug up. Each test sets up its own lawn through the
 * playtest, forces the state it needs by writing health or planting, and waits for the game to
 * respond.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class WallTests : IDisposable
{
    private const int TallNut = 2, Pot = 15, ShortNut = 17, HalfRipeNut = 19, IceNut = 21;

    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Queries the stage anew at each use, so the same name gives different cards before and after
    /// a dig.
    /// </summary>
    private static IEnumerable<卡片基类> FreeCards => Stage.All<卡片基类>().Where(card => card.临时卡片);

    /// <summary>
    /// The healths come in pairs on either side of a change: 5280 still looks whole and 5279
    /// cracked, 2640 still cracked and 2639 broken.
    /// </summary>
    [Theory]
    [InlineData(TallNut, new[] { 5280, 5279, 2640, 2639 }, "完好 开裂 开裂 残破")]
    [InlineData(IceNut, new[] { 5280, 5279, 2640, 2639 }, "完好 开裂 开裂 残破")]
    [InlineData(ShortNut, new[] { 2000, 1999, 1000, 999 }, "完好 开裂 开裂 残破")]
    [InlineData(HalfRipeNut, new[] { 1000, 999 }, "完好 残破")]
    public void AWallLooksAsHurtAsABiteHasLeftIt(int id, int[] healths, string looks)
    {
        var wall = game.Place(id, 2, 4);
        var zombie = game.Zombie(1, 2, wall.X + 0.5f, health: 5000);
        foreach (var (health, look) in healths.Zip(looks.Split(' ')))
        {
            // One bite's worth is added on top, so that the next bite leaves the wall at exactly
            // the health under test.
            wall.植物血量 = health + zombie.攻击力;
            game.WaitUntil(() => wall.植物血量 == health);
            game.Frames(3);
            Assert.Equal(look, wall.动画.Playing);
        }
    }

    [Fact]
    public void TheIceNutSlowsItsBiterAndSometimesFreezesIt()
    {
        var wall = game.Place(IceNut, 2, 4);
        // Just behind the wall's middle, where no shot can be what slows it.
        var zombie = game.Zombie(1, 2, wall.X - 0.2f, health: 5000);
        game.WaitUntil(() => wall.植物血量 < wall.植物最大血量);
        Assert.True(zombie is { 减速状态: true, 僵尸血量: 5000 });
        game.WaitUntil(() => zombie.冰冻中, limit: 90);
    }

    [Fact]
    public void TheHalfRipeNutRipensIntoAWholeShortNutOnTheSamePot()
    {
        var pot = game.Place(Pot, 2, 4);
        var nut = game.Place(HalfRipeNut, 2, 4);
        // Nearly dead before it ripens, so the full health found below cannot have been carried
        // over from the old nut.
        nut.植物血量 = 5;

        Assert.InRange(game.WaitUntil(() => !nut.Exists(), limit: 31), 29.9, 30.1);
        var ripe = Assert.IsType<矮坚果>(game.Cell(2, 4).当前种植对象);
        Assert.Equal(资源管理器.卡片s[ShortNut].血量, ripe.植物血量);
        Assert.Same(ripe, pot.当前叠加植物);
    }

    [Fact]
    public void OnlyThePlainTallNutLeavesIcePeasAndItsCardWhenDugUp()
    {
        // The ice nut goes first, while the stage has no cards or peas that could hide what it
        // leaves.
        game.Shovel(game.Place(IceNut, 1, 4));
        Assert.Empty(FreeCards);
        Assert.Empty(Stage.All<子弹基类>());

        game.Shovel(game.Place(TallNut, 2, 4));
        Assert.Equal(10, Stage.All<子弹基类>().Count(pea => pea is { 附加冰属性: true, 附加火属性: true }));
        Assert.IsType<高坚果>(game.TryPlant(Assert.Single(FreeCards), 3, 1));
    }

    [Fact]
    public void AMoundBlocksItsCellUntilItIsDugOutForAFreeCard()
    {
        种植网格.生成土堆(game.Cell(2, 4));
        var mound = Assert.IsType<土堆>(game.TryPlant(game.Card(1), 2, 4));

        game.Shovel(mound);
        var card = Assert.Single(FreeCards);
        Assert.Equal(card.植物Id, game.TryPlant(card, 2, 4)?.植物Id);
    }
}
