/*
 * Follows sun from its fall or its plant to the counter, and then the loan mode, which lets the
 * counter go below zero. Amounts are exact because the battle starts from a known 9000 or from a
 * value given to 设置阳光. The loan tests reach the mode once through the menu switch and once by
 * setting it directly.
 */
namespace Furrow.Game.Tests.Battle;

public sealed class SunTests : IDisposable
{
    private readonly Playtest game = Playtest.OnEmptyLawn(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASkySunCountsOnceAndOnlyBelowTheCardBar()
    {
        var sun = game.One<阳光>();
        // Laid over a card, the sun must leave the click to the card. Once below 3.1 it takes the
        // click itself, and two clicks still add only 50.
        sun.Object.Position = game.Card(1).Position;
        game.Click(sun);
        Assert.Same(game.Card(1), game.One<种植网格>().当前选中的卡片对象);
        game.Click(sun.Position, PointerButton.Secondary);
        Assert.Equal(9000, 游戏管理器.当前阳光);

        game.WaitUntil(() => sun.Y < 3.1f);
        game.Click(sun);
        game.Click(sun);
        game.WaitUntil(() => !sun.Exists(), limit: 1);
        Assert.Equal("9050", game.TextOf("阳光数"));
        Assert.Equal(1, game.Host.Sounds["收集阳光音效"]);
    }

    [Fact]
    public void ASunOutlivesItsPlantAndIsAutoCollected()
    {
        var flower = game.Place(3, 2, 2);
        阳光? sun = null;
        game.WaitUntil(() =>
        {
            // Sky suns may be about too, so the flower's own is picked out by its type.
            foreach (var each in Stage.All<阳光>())
                if (each.阳光类型 == 阳光.植物阳光) sun = each;
            return sun is not null;
        });
        游戏管理器.移除植物(flower);
        game.Wait(2);
        Assert.True(sun.Exists());

        game.Click<自动收集按钮>();
        game.WaitUntil(() => sun.已收取, limit: 0.3);
    }

    [Fact]
    public void ALoanBuysAnythingAndItsInterestTaxesIncomeAndCallsZombies()
    {
        game.Click<局内菜单>();
        game.Click("贷款模式开关");
        game.Click<返回游戏按钮>();
        game.Manager.设置阳光(50);
        game.Plant(1, 0, 0);
        Assert.Equal((-50, 10), (游戏管理器.当前阳光, 游戏管理器.当前阳光利息));

        var sun = game.One<阳光>();
        game.WaitUntil(() => sun.可收取);
        game.Click(sun);
        // Of the 50 sun only 45 arrive, a tenth being held back at interest 10, so -50 becomes -5.
        // The interest then falls to 6.
        Assert.Equal((-5, 6), (游戏管理器.当前阳光, 游戏管理器.当前阳光利息));

        // At 100 each these four take the sun from -5 to -405 without a zombie, and the fifth, at
        // -505, calls one.
        for (int row = 1; row <= 4; row++) game.Plant(1, row, 0);
        Assert.Empty(游戏管理器.僵尸对象);
        game.Plant(1, 5, 0);
        Assert.Single(游戏管理器.僵尸对象);

        game.Open("冒险模式:1");
        Assert.True(Stage.Root.Child("利息").IsLive);
        Assert.Equal("当前利息：6", game.TextOf("利息"));
    }

    [Fact]
    public void TheLoanIsRepaidInZombiesWhenOnlyOneIsLeft()
    {
        用户配置.贷款模式开关 = game.Manager.最后一波 = true;
        game.Manager.设置阳光(-250);
        game.Zombie(1, 0, 7);
        game.Place(1, 3, 0);
        game.Zombie(1, 3, 0, health: 20);

        game.WaitUntil(() => 游戏管理器.击杀数量 == 1);
        // Once one zombie is left, three more come and the sun rises by 300, from -250 to 50,
        // which is 100 for each.
        Assert.Equal((4, 50), (游戏管理器.僵尸对象.Count, 游戏管理器.当前阳光));
    }
}
