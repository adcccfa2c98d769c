/*
 * Covers what a card, the shovel or a zombie does to a cell and its plants. A cell can hold a
 * carrier, such as a pot or lotus, with a passenger on it, and 当前种植对象 gives the passenger while
 * there is one. Cards pass through the grid's hand state, which Held reads, before they are
 * planted, cooled and paid for. The battle starts with 9000 sun, so prices are checked as the
 * difference from that.
 */
namespace Furrow.Game.Tests.Battle;

public sealed class PlantingTests : IDisposable
{
    /// <summary>
    /// These ids serve both as cards and as plants. Repeater has no card here and arises from a Pea
    /// planted on a Pea.
    /// </summary>
    private const int Pea = 1, Sunflower = 3, Repeater = 5, Cherry = 12;
    private const int Pot = 15, Chestnut = 17, Cannon = 20, Lotus = 27;

    private readonly Playtest game = Playtest.OnEmptyLawn(Pea, Sunflower, Cherry, Pot, Chestnut, Cannon, Lotus);

    private 卡片基类? Held => game.One<种植网格>().当前选中的卡片对象;

    private static Sprite Preview => Stage.Root.Child("种植网格/预览").Need<Sprite>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PlantingCostsThePriceAndCoolsTheCardForItsTime()
    {
        var card = game.Card(Pea);
        var plant = game.Plant(Pea, 4, 7);
        Assert.Equal((4, 7, game.Cell(4, 7).Position), (plant.行, plant.列, plant.Position));
        Assert.Equal($"{9000 - card.价格}", game.TextOf("阳光数"));

        // A card that is still cooling cannot be taken in hand.
        game.Click(card);
        Assert.Null(Held);
        game.Wait(card.冷却时间 / 2);
        // The mask is 107 high at the start and shrinks evenly, so half the time leaves about
        // 53.5.
        Assert.Equal(107 / 2f, card.遮罩.Size.Y, tolerance: 3f);
        Assert.Equal(card.冷却时间 / 2, game.WaitUntil(() => !card.遮罩.Active), tolerance: 0.15);

        // The card has cooled by now, so the one sun that is missing is the only reason to refuse.
        game.Manager.设置阳光(card.价格 - 1);
        game.Frames(2);
        Assert.Null(game.TryPlant(card, 0, 0));
    }

    [Fact]
    public void ACardInHandPreviewsWhatAClickWouldGiveUntilItIsPutDown()
    {
        game.Place(Pea, 1, 1);
        game.Place(Chestnut, 1, 2);
        game.Click(game.Card(Sunflower));
        game.Click(game.Card(Pea));
        // Null stands for a preview that is switched off, which is how a refusing cell or a point
        // off the lawn shows.
        Picture? PreviewAt(Vector2 point)
        {
            game.PointAt(point);
            return Preview.Enabled ? Preview.Picture : null;
        }

        // The point lies 0.6 off the centre both ways, yet the preview must snap to the cell while
        // the card itself stays on the pointer.
        Assert.Equal(资源管理器.植物贴图[Pea], PreviewAt(game.Cell(3, 3).Position + new Vector2(0.6f, -0.6f)));
        Assert.Equal(game.Cell(3, 3).Position, Preview.Position);
        Assert.Equal(Pointer.Position, 种植网格.当前挂载鼠标的对象!.Position);
        Assert.Equal(资源管理器.植物贴图[Repeater], PreviewAt(game.Cell(1, 1).Position));
        Assert.Null(PreviewAt(game.Cell(1, 2).Position));
        Assert.Null(PreviewAt(new Vector2(6.6f, 0)));

        game.Click(game.Cell(3, 3).Position, PointerButton.Secondary);
        Assert.Null(Held);
        Assert.Null(种植网格.当前挂载鼠标的对象);
        Assert.False(game.Card(Pea).遮罩.Active || game.Card(Sunflower).遮罩.Active);
    }

    /// <summary>
    /// The columns are the card, the plants already standing, the plant id the cell requires (0 for
    /// none) and the ids afterwards. A null result means a refusal. Pea on Pea gives Repeater
    /// alone, while Pea on Pot leaves both, the carrier listed first.
    /// </summary>
    [Theory]
    [InlineData(Pea, new[] { Pea }, 0, new[] { Repeater })]
    [InlineData(Cherry, new[] { Sunflower }, 0, new[] { 13 })]
    [InlineData(Sunflower, new[] { Pea }, 0, null)]
    [InlineData(Pea, new[] { Pot }, 0, new[] { Pot, Pea })]
    [InlineData(Pot, new[] { Pot }, 0, null)]
    [InlineData(Lotus, new[] { Pot }, 0, null)]
    [InlineData(Cannon, new[] { Pot }, 0, null)]
    [InlineData(Sunflower, new[] { Pot, Pea }, 0, null)]
    [InlineData(Pea, new int[0], Lotus, null)]
    [InlineData(Lotus, new int[0], Lotus, new[] { Lotus })]
    // A combination is judged as if the plant that it replaces were gone, and a refusal leaves that plant standing.
    [InlineData(Pea, new[] { Lotus, Pea }, Lotus, new[] { Lotus, Repeater })]
    [InlineData(Pea, new[] { Pea }, Lotus, null)]
    public void ACellTakesOrRefusesACard(int card, int[] standing, int cellNeeds, int[]? result)
    {
        if (cellNeeds != 0) game.Cell(2, 4).需要植物Id = [cellNeeds];
        game.WaitUntil(() => !game.Card(card).遮罩.Active, limit: 60);
        // Suns that appeared during the wait are cleared, so that no click on the cell collects
        // one and upsets the 9000.
        foreach (var sun in Stage.All<阳光>()) sun.Object.Destroy();
        foreach (int id in standing) game.Place(id, 2, 4);

        var top = game.TryPlant(game.Card(card), 2, 4);

        Assert.Equal(result ?? standing, 游戏管理器.植物对象.Select(plant => plant.植物Id));
        // TryPlant gives the plant now on top of the cell, not a sign of success: after a refusal
        // it is the old plant, or null on an empty cell.
        Assert.Equal(游戏管理器.植物对象.LastOrDefault(), top);
        Assert.Equal(result is null ? 9000 : 9000 - game.Card(card).价格, 游戏管理器.当前阳光);
        Assert.Equal(result is not null, game.Card(card).冷却中);
        if (游戏管理器.植物对象 is [var carrier, var passenger]) Assert.True(passenger.Y > carrier.Y);
    }

    [Fact]
    public void TheCannonNeedsTwoCellsAndFreesBoth()
    {
        // With column 1 taken, a cannon at column 0 has no free neighbour. Column 8 is the last,
        // so there it pairs with column 7, and its X is measured from that cell.
        game.Place(Chestnut, 0, 1);
        game.WaitUntil(() => !game.Card(Cannon).遮罩.Active, limit: 60);
        Assert.Null(game.TryPlant(game.Card(Cannon), 0, 0));

        var cannon = game.Plant(Cannon, 0, 8);
        Assert.Same(cannon, game.Cell(0, 7).当前种植对象);
        Assert.Equal(game.Cell(0, 7).X + game.Card(Cannon).种植偏移X, cannon.X, tolerance: 0.001f);

        game.Shovel(cannon);
        Assert.All(new[] { 7, 8 }, column => Assert.Null(game.Cell(0, column).当前种植对象));
    }

    [Fact]
    public void ALooseCardIsFreeAndNotPlantedByTheClickThatPicksItUp()
    {
        // The card lies on cell (2, 2), so the click that picks it up also falls on that cell and
        // must not plant there.
        var card = 游戏管理器.生成临时卡片(Chestnut, game.Cell(2, 2).Position);
        game.Frames(2);

        Assert.Equal(Chestnut, game.TryPlant(card, 3, 3)?.植物Id);
        game.Frames(2);
        Assert.Null(game.Cell(2, 2).当前种植对象);
        Assert.False(card.Exists());
        Assert.Equal(9000, 游戏管理器.当前阳光);
    }

    [Fact]
    public void TheShovelTakesThePassengerAndThenItsCarrier()
    {
        var pot = game.Place(Pot, 2, 2);
        game.Shovel(game.Place(Pea, 2, 2));
        Assert.Same(pot, game.Cell(2, 2).当前种植对象);
        // The shovel is put away after one use and has to be taken up again for the pot.
        Assert.False(种植网格.激活铲子);

        game.Shovel(pot);
        Assert.Null(game.Cell(2, 2).当前种植对象);
        Assert.Empty(游戏管理器.植物对象);
    }

    [Fact]
    public void APassengerThatLosesItsCarrierKeepsTheCellUntilItIsShovelled()
    {
        var lotus = game.Place(Lotus, 2, 2);
        var pea = game.Place(Pea, 2, 2);
        // The carrier is removed directly, since the shovel would have taken the passenger first.
        游戏管理器.移除植物(lotus);
        Assert.Same(pea, game.Cell(2, 2).当前种植对象);

        game.Shovel(pea);
        Assert.Null(game.Cell(2, 2).当前种植对象);
    }

    [Fact]
    public void AZombieEatsThePassengerAndThenItsCarrier()
    {
        var pot = game.Place(Pot, 2, 4);
        var flower = game.Place(Sunflower, 2, 4);
        var zombie = game.Zombie(1, 2, pot.X + 1.2f);

        game.WaitUntil(() => !flower.Exists());
        Assert.Same(pot, game.Cell(2, 4).当前种植对象);
        // While the passenger lives it takes all the damage, so the pot is still at full health.
        Assert.Equal(pot.植物最大血量, pot.植物血量);
        game.WaitUntil(() => !pot.Exists());
        Assert.True(zombie.X > game.Cell(2, 4).X);
    }

    [Fact]
    public void AShovelAndACardAreNeverInHandTogether()
    {
        game.Click("钻石铲子");
        Assert.Equal("钻石铲子", 种植网格.当前挂载鼠标的对象?.Name);
        game.Click(game.Card(Pea));
        Assert.Null(Held);
        game.Click(Vector2.Zero, PointerButton.Secondary);

        game.Tap(Key.Digit3);
        Assert.Equal("小铲子", 种植网格.当前挂载鼠标的对象?.Name);
        game.Tap(Key.Digit3);
        game.Click(game.Card(Pea));
        // The rule holds both ways: a shovel in hand blocks the card above, and here a card in
        // hand blocks the shovel key.
        game.Tap(Key.Digit3);
        Assert.False(种植网格.激活铲子);
        Assert.Same(game.Card(Pea), Held);
    }

    [Fact]
    public void TheTooltipStandsAboveThePointerInTheBottomRow()
    {
        var tooltip = game.Manager.植物描述框!;
        game.PointAt(game.Place(Pea, 5, 8).Position);
        Assert.Contains("豌豆射手", game.Manager.植物描述!.Text);
        Assert.True(tooltip.Active && tooltip.WorldBox().Min.Y > Pointer.Position.Y);

        game.PointAt(Vector2.Zero);
        Assert.False(tooltip.Active);
    }
}
