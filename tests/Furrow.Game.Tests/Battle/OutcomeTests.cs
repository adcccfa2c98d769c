/*
 * Plays battles to their end and checks the trophy, the kill count, the scene change and the
 * brains kept or lost. Most tests force the end by setting 最后一波 by hand or by sending zombies past
 * the mower, then wait on the state with WaitUntil, which returns the time it took. The kill count
 * and the removal of a zombie are checked apart, since a zombie can leave without being counted.
 */
namespace Furrow.Game.Tests.Battle;

public sealed class OutcomeTests : IDisposable
{
    /// <summary>
    /// Cherry and Chomper are plant ids, while Scholar is a zombie id.
    /// </summary>
    private const int Cherry = 12, Chomper = 22, Scholar = 8;

    private readonly Playtest game = Playtest.OnEmptyLawn(1);

    private bool TrophyShows => game.Manager.通关物品.Object.IsLive;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWinKeepsItsBrains()
    {
        CollectABrain();
        game.Place(1, 0, 6);
        game.Zombie(1, 0, 7, health: 20);
        game.WaitUntil(() => 游戏管理器.击杀数量 == 1);
        game.Wait(2);
        // Outside the last wave an empty lawn must not bring the trophy, even after a while.
        Assert.False(TrophyShows);

        game.Manager.最后一波 = true;
        game.Zombie(1, 0, 7, health: 20);
        game.WaitUntil(() => TrophyShows);
        game.Wait(1);
        game.Click(game.Manager.通关物品.按钮);
        Assert.Equal(游戏状态.胜利, 游戏管理器.游戏状态);
        Assert.Equal(3.6, game.WaitUntil(() => Stage.SceneName == 场景管理器.开始场景), tolerance: 0.1);
        Assert.Equal(1, 用户配置.脑子数量);
    }

    [Fact]
    public void AMowerSavesItsRowOnceAndALossDropsTheBrains()
    {
        CollectABrain();
        var bystander = game.Zombie(1, 3, 6);
        game.Zombie(1, 2, 3);
        // This one sets off the mower of row 2, which also takes the zombie at 3. Both kills are
        // counted, and the bystander in row 3 keeps its full health.
        game.Zombie(1, 2, -5.5f);
        game.WaitUntil(() => Stage.Find("小推车2") is null && 游戏管理器.击杀数量 == 2);
        Assert.Equal(bystander.僵尸最大血量, bystander.僵尸血量);

        // The row has no mower left, so these get through. There are two of them to show that the
        // loss is played only once.
        game.Zombie(1, 2, -6.5f);
        game.Zombie(1, 2, -6.5f);
        game.WaitUntil(() => 游戏管理器.游戏状态 == 游戏状态.失败);
        Assert.Equal(3.6, game.WaitUntil(() => Stage.SceneName == 场景管理器.开始场景), tolerance: 0.1);
        Assert.Equal((0, 1), (用户配置.脑子数量, game.Host.Sounds["失败"]));
    }

    [Theory]
    [InlineData(Cherry)]
    [InlineData(Chomper)]
    public void ALastZombieThatLeavesUnbookedStillEndsTheBattle(int plant)
    {
        game.Manager.最后一波 = true;
        game.Zombie(Scholar, 2, game.Cell(2, 4).X + 1);
        game.Place(plant, 2, 4);

        game.WaitUntil(() => TrophyShows, limit: 10);
        // The count is still 0 although the zombie has gone, so the end of a battle cannot hang on
        // the number of kills.
        Assert.Equal(0, 游戏管理器.击杀数量);
    }

    [Fact]
    public void AZombieThatIsGoneButListedBlindsNoShooterAndBreaksNoBlast()
    {
        var gone = game.Zombie(1, 2, 1);
        var shot = game.Zombie(1, 2, 6);
        var blasted = game.Zombie(1, 4, 0.5f);
        gone.Object.Destroy();
        game.Place(1, 2, 0);
        game.Place(Cherry, 3, 4);

        game.WaitUntil(() =>
        {
            // Kept listed, since the purge would otherwise hide the fault within a second.
            if (!游戏管理器.僵尸对象.Contains(gone)) 游戏管理器.僵尸对象.Insert(0, gone);
            return shot.僵尸血量 < shot.僵尸最大血量 && !blasted.Exists();
        }, limit: 10);
    }

    [Fact]
    public void AZombieThatDiesInMidStrideIsBookedOnce()
    {
        game.SetSpeed(5);
        var zombie = game.Zombie(1, 2, 3);
        zombie.被攻击(9999);
        // Kept in its walk clip: every step of a dying zombie reports the death, and at 5X a frame holds several.
        zombie.动画.Set("Blend", 0);
        game.Frames(2);

        Assert.Equal((false, 1), (zombie.Exists(), 游戏管理器.击杀数量));
    }

    /// <summary>
    /// The zombie's last place may lie beyond the side edges at 8.8 or level with the bars. From -9
    /// the trophy has to be moved right until its whole box is in view.
    /// </summary>
    [Theory]
    [InlineData(-9, 4.2f)]
    [InlineData(10, 2.8f)]
    [InlineData(-7, -4.2f)]
    [InlineData(10, -4.2f)]
    public void TheTrophyIsWhollyInViewAndClearOfTheControls(float x, float y)
    {
        game.Manager.过关(new Vector2(x, y));
        game.Wait(1);

        var trophy = game.Manager.通关物品.按钮.Object.WorldBox();
        Assert.InRange(trophy.Min.X, -8.8f, 8.8f);
        Assert.InRange(trophy.Max.X, -8.8f, 8.8f);
        Assert.True(trophy.Max.Y < Stage.Root.Child("局内物品栏/底板").WorldBox().Min.Y);
        Assert.True(trophy.Min.Y > game.Manager.进度条.Object.WorldBox().Max.Y);
    }

    /// <summary>
    /// Leaves the count at exactly 1, which the tests of winning and losing build on. The second
    /// click must not add another brain.
    /// </summary>
    private void CollectABrain()
    {
        var brain = Stage.Spawn(资源管理器.道具s[2], new Vector2(6, -4));
        game.Click(brain);
        game.Click(brain);
        game.WaitUntil(() => !brain.Exists(), limit: 2);
        Assert.Equal(1, 用户配置.脑子数量);
    }
}
