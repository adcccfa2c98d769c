/*
 * Tosses the fate coin eight times in one battle and compares the announced effect with what has
 * really gone. Each toss fills six rows with a plant and a zombie, reads the label while it shows,
 * then waits for the effect. What is left is removed before the next toss, so that all start
 * alike.
 */
namespace Furrow.Game.Tests.Battle;

public sealed class FateCoinTests
{
    [Fact]
    public void ACoinClearsTheOneRowItNamesHoweverOftenItIsPressed()
    {
        using var game = Playtest.OnEmptyLawn();
        var panel = Stage.Root.Child("命运硬币触发");
        HashSet<bool> seen = [];
        for (int toss = 0; toss < 8; toss++)
        {
            var plants = Enumerable.Range(0, 6).Select(row => game.Place(17, row, 0)).ToList();
            var zombies = Enumerable.Range(0, 6).Select(row => game.Zombie(1, row, 6)).ToList();
            var coin = Stage.Spawn(资源管理器.道具s[1], new Vector2(6.9f, 2.8f));
            for (int press = 0; press < 3; press++) game.Click(coin);
            game.Wait(1.1);
            var outcome = Assert.Single(panel.Tree(), label => label is { Name: "效果说明", IsLive: true });
            string text = outcome.Need<Label>().Text;
            game.Wait(4);

            // Rows count from 0 but the text from 1, so a plant lost in row 2 reads 清空第3路植物. A
            // second loss anywhere would lengthen the list and fail.
            string[] cleared =
            [
                .. plants.Where(plant => !plant.Exists()).Select(plant => $"清空第{plant.行 + 1}路植物"),
                .. zombies.Where(zombie => !zombie.Exists()).Select(zombie => $"清空第{zombie.行 + 1}路僵尸"),
            ];
            Assert.Equal([text], cleared);
            Assert.Equal(toss + 1, game.Host.Sounds["命运硬币"]);
            Assert.False(panel.Active || coin.Exists());
            seen.Add(text.EndsWith("僵尸", StringComparison.Ordinal));
            plants.ForEach(游戏管理器.移除植物);
            zombies.ForEach(游戏管理器.移除僵尸);
        }

        Assert.Equal(2, seen.Count);
    }
}
