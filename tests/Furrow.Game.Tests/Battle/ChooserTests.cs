/*
 * Plays the choice of cards before a battle through the game's own buttons and cards. Each test
 * has its own Playtest, opens a level, chooses cards and, where needed, starts the battle. The
 * results are read from static game state such as 预选卡片列表 and 游戏管理器, and from objects on the stage.
 */
namespace Furrow.Game.Tests.Battle;

public sealed class ChooserTests : IDisposable
{
    private readonly Playtest game = new();

    private 开局卡片选择框 Chooser => game.One<开局卡片选择框>();

    /// <summary>
    /// The order is that of the bar, which the tests compare as well.
    /// </summary>
    private static int[] Bar => [.. 预选卡片列表.已选卡片列表.Select(card => card.植物Id)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOpeningLeadsFromThePreviewsThroughTheChoiceToTheBattle()
    {
        game.Open("冒险模式:1");
        var previews = 游戏管理器.预生成僵尸对象.ToList();
        Assert.Equal(10, previews.Count);
        Assert.Equal("冒险模式:立春", game.TextOf("左下角信息"));

        game.Choose();
        game.Click<开始游戏按钮>();
        game.Tap(Key.Digit3);
        game.Click<倍速按钮>();
        game.Click<局内菜单>();
        // None of the inputs above may have an effect before the battle: it has not begun, the
        // speed is still 1 and no shovel is active.
        Assert.Equal((游戏状态.等待开始, false, 1f), (游戏管理器.游戏状态, 游戏管理器.游戏中, Clock.Scale));
        Assert.False(种植网格.激活铲子);
        Assert.Equal(6.4f, View.X);
        Assert.All(previews, zombie => Assert.InRange(zombie.X, 9, 11));
        Assert.DoesNotContain(previews, zombie => zombie.血条文本!.Object.IsLive);

        game.StartBattle(1, 12);
        Assert.Equal(0, View.X);
        Assert.Null(Stage.First<开局卡片选择框>());
        Assert.DoesNotContain(previews, zombie => zombie.Exists());
        Assert.Equal((false, true), (game.Card(1).冷却中, game.Card(12).冷却中));
        Assert.Equal(1, game.Host.Sounds["游戏中背景音乐"]);
    }

    [Fact]
    public void TheBarTakesTwelveCardsAndClosesTheGapOfOneSentBack()
    {
        game.Open("冒险模式:1");
        game.Choose([1, .. Enumerable.Range(1, 13)]);
        // Card 1 was asked for twice and appears once, and the thirteenth card finds no room.
        Assert.Equal(Enumerable.Range(1, 12), Bar);

        game.Click(game.Card(1));
        // Clicked straight after being sent back, the card is not taken again; after the wait
        // below it is, and joins at the end.
        game.Click(Chooser.本页卡片(1)!);
        Assert.DoesNotContain(1, Bar);

        game.Wait(0.4);
        game.Choose(1);
        Assert.Equal([.. Enumerable.Range(2, 11), 1], Bar);
        // Pairs the nth card with the nth slot, so a gap left open would show as a distance.
        Assert.All(Bar.Zip(Stage.Root.Child("卡槽列表").Children),
            pair => Assert.Equal(0, Vector2.Distance(game.Card(pair.First).Position, pair.Second.Position), 0.001));
    }

    [Fact]
    public void ACardCanBeSentBackAfterAPageChange()
    {
        // Set before the level opens, because the chooser is a copy that takes the template's
        // values when it is made.
        Assets.Template<开局卡片选择框>("预制体/场景/开局卡片选择框").每页数量 = 20;
        game.Open("冒险模式:1");
        game.Choose(1, 3);
        Assert.False(Chooser.上一页按钮.Object.Active);

        game.Click(Chooser.下一页按钮);
        Assert.Null(Chooser.本页卡片(1));
        Assert.False(Chooser.下一页按钮.Object.Active);
        // Card 1 belongs to the other page, yet its card in the bar can still be clicked.
        game.Click(game.Card(1));
        game.Wait(0.4);
        game.Click(Chooser.上一页按钮);
        game.Choose(3, 1);

        // Card 3 never left the bar, so choosing it again changes nothing and 1 lines up behind
        // it.
        Assert.Equal([3, 1], Bar);
    }

    [Fact]
    public void AnUpgradeReachesTheCardAndItsPlant()
    {
        var upgraded = 用户配置.获取植物属性存档(1);
        (upgraded.攻击, upgraded.费用) = (77, 60);
        用户配置.替换升级后的植物属性(1, upgraded);
        game.Open("冒险模式:1");
        game.StartBattle(1);
        // Read before planting, which happens inside the next assertion and spends the 60.
        int sun = 游戏管理器.当前阳光;

        Assert.Equal(77, game.Plant(1, 2, 2).攻击力);
        Assert.Equal(sun - 60, 游戏管理器.当前阳光);
        Assert.Equal("60", game.TextOf("卡槽列表/需要阳光"));
    }
}
