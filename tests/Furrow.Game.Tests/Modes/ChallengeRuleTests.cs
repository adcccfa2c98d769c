/*
 * Checks the special rules of the challenge modes: merging, digging up cards, uneven numbers,
 * raised prices and hidden plants. Most tests set up a small battle through Playtest with the
 * cards they need, place plants by hand and read the static 游戏管理器 or 资源管理器. LooseCards picks out
 * the cards marked 临时卡片, which merging and digging leave on the stage, from the ordinary ones.
 */
namespace Furrow.Game.Tests.Modes;

public sealed class ChallengeRuleTests
{
    /// <summary>
    /// Each pair of digits is a cell, and the last one is planted last. A corner counts as side by
    /// side (11, 21, 22) but a diagonal does not. Of five in a line, 21 to 23 merge and 24 and 25
    /// stay. Plant 15 does not merge at all.
    /// </summary>
    [Theory]
    [InlineData(1, "20 22 21", "21", 0)]
    [InlineData(1, "11 22 21", "21", 0)]
    [InlineData(1, "21 22 24 25 23", "22", 2)]
    [InlineData(1, "11 22 33", null, 3)]
    [InlineData(15, "20 21 22", null, 3)]
    public void Three_of_a_kind_side_by_side_merge_into_a_card_on_the_middle_one(
        int id, string cells, string? middle, int left)
    {
        using var game = Playtest.InBattle("三连三连", id);
        foreach (string cell in cells.Split(' ')[..^1]) game.Place(id, cell[0] - '0', cell[1] - '0');
        // The last plant comes from its card, as a player would plant it, and completes the group.
        // The two final characters of the string are its cell.
        game.TryPlant(game.Card(id), cells[^2] - '0', cells[^1] - '0');
        Assert.Equal(left, 游戏管理器.植物对象.Count);
        if (middle is null) Assert.Empty(LooseCards());
        else Assert.Equal(0, Vector2.Distance(At(middle).Position, Assert.Single(LooseCards()).Position), 0.01);

        网格 At(string cell) => game.Cell(cell[0] - '0', cell[1] - '0');
    }

    [Theory]
    [InlineData(1)]
    [InlineData(33)]
    [InlineData(35)]
    public void A_merge_card_plants_a_stronger_plant_for_nothing(int id)
    {
        using var game = Playtest.InBattle("三连三连", id);
        game.Place(id, 2, 0).植物血量 = 10;
        // The new plant builds on the strongest of the three: attack 500 becomes 600, health 200
        // becomes 240 and the interval shrinks to 0.8 of its length. The weak plant with 10 health
        // must not pull it down.
        var strongest = game.Place(id, 2, 1);
        (strongest.植物血量, strongest.攻击力) = (200, 500);
        game.TryPlant(game.Card(id), 2, 2);

        // Sun is read after the third plant was paid for, so the comparison covers the merge card
        // alone.
        int sun = 游戏管理器.当前阳光;
        var plant = game.TryPlant(Assert.Single(LooseCards()), 4, 4)!;
        game.Wait(0.1);
        Assert.Equal((id, 600, 240), (plant.植物Id, plant.攻击力, plant.植物血量));
        Assert.Equal((strongest.攻击间隔 * 0.8f, sun), (plant.攻击间隔, 游戏管理器.当前阳光));
        Assert.Empty(LooseCards());
    }

    [Fact]
    public void Mounds_rise_every_eight_seconds_and_every_card_dug_out_can_be_planted()
    {
        using var game = Playtest.InBattle("挖到宝了", 15);
        // With the spawn order emptied, no wave disturbs the mounds while they are timed.
        game.Manager.出怪顺序.Clear();
        game.WaitUntil(() => 游戏管理器.植物对象.Count == 1, limit: 8);
        // WaitUntil returns the time it waited, which is the gap between the first mound and the
        // second.
        Assert.Equal(8, game.WaitUntil(() => 游戏管理器.植物对象.Count == 2), 0.05);
        var mound = 游戏管理器.植物对象[0];
        game.Shovel(mound);
        Assert.Equal(mound.X + 0.5f, Assert.Single(LooseCards()).X, 0.01);

        Assert.Single(LooseCards()).Object.Destroy();
        foreach (int id in 资源管理器.所有植物Id)
        {
            // The row is cleared each time so that the target cell is free. A refused planting
            // gives null, which fails the comparison.
            游戏管理器.清空一路植物(3);
            Assert.Equal(id, game.TryPlant(游戏管理器.生成临时卡片(id, new Vector2(0, 2)), 3, 4)?.植物Id);
        }
    }

    [Fact]
    public void In_the_unequal_challenge_every_plant_and_zombie_has_numbers_of_its_own()
    {
        using var game = Playtest.InBattle("众生不平等", 1, 3);
        game.Manager.设置阳光(900);
        // Both kinds appear twice, so the four different health values show that plants of one
        // kind differ too.
        植物基类[] plants = [game.Plant(1, 0, 0), game.Plant(3, 1, 0), game.Plant(1, 2, 0), game.Plant(3, 3, 0)];
        game.WaitUntil(() => 游戏管理器.僵尸对象.Count == 3);
        Assert.Equal(4, plants.DistinctBy(plant => plant.植物最大血量).Count());
        Assert.All([plants[1], plants[3]], flower => Assert.InRange(flower.阳光产量, 10, 49));
        Assert.Equal(3, 游戏管理器.僵尸对象.DistinctBy(zombie => zombie.僵尸最大血量).Count());
    }

    [Fact]
    public void Inflation_raises_prices_once_and_only_in_its_own_mode()
    {
        using var game = new Playtest();
        // The second visit to 通货膨胀 must show 37 again and not a price raised twice, and 质量违规
        // afterwards must be back at 25.
        foreach (var (mode, price) in new[] { ("通货膨胀", 37), ("通货膨胀", 37), ("质量违规", 25) })
        {
            game.Open(mode);
            var chooser = game.One<开局卡片选择框>();
            Assert.Equal($"{price}", chooser.本页卡片(18)!.Object.Child("需要阳光").Need<Label>().Text);
            Assert.Equal(mode == "质量违规", chooser.本页卡片(15) is null);
        }
    }

    [Fact]
    public void Hidden_plants_are_all_different_and_an_ordinary_card_still_plants_its_own()
    {
        using var game = Playtest.InBattle("所见不所得", 1);
        // Sorted, the hidden ids equal the full list, so each plant is hidden behind exactly one
        // card. Card 15 keeps its own plant.
        Assert.Equal(资源管理器.所有植物Id, 资源管理器.卡片s.Values.Select(card => card.随机植物Id).Order());
        Assert.Equal(15, 资源管理器.卡片s[15].随机植物Id);
        Assert.NotEqual(1, game.Card(1).随机植物Id);
        // Card 1 hides another plant, yet planting it as an ordinary card still gives its own.
        Assert.IsType<豌豆射手>(game.Plant(1, 2, 2));
    }

    private static List<卡片基类> LooseCards() => [.. Stage.All<卡片基类>().Where(card => card.临时卡片)];
}
