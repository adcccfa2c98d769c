/*
 * Checks how the modes send their zombies: when and how many, into which rows, how a battle is
 * won, and how an endless mode grows harder. A Playtest opens the mode, and game.Manager is its
 * running manager, whose spawning method and final-wave flag some tests use directly to skip the
 * waiting. TakeArrivals empties the lawn and returns what stood there, so calls repeated each
 * frame yield every zombie once, close to the time it came.
 */
namespace Furrow.Game.Tests.Modes;

public sealed class WaveTests
{
    /// <summary>
    /// Times are game seconds from the start of the battle, and the total runs until 65 seconds
    /// after the final wave. In 冒险1 the first zombie comes at 5, the final wave at 45, and 20
    /// zombies have come by 110.
    /// </summary>
    [Theory]
    [InlineData("冒险1", 100, 5, 45, 20)]
    [InlineData("冒险4", 100, 5, 132, 55)]
    [InlineData("冒险9", 200, 5, 115, 55)]
    [InlineData("他硬邦邦的", 2000, 0, 316, 95)]
    [InlineData("巨人之怒", 3000, 0, 138, 50)]
    [InlineData("质量违规", 1000, 0, 335, 100)]
    [InlineData("通货膨胀", 3000, 0, 186, 65)]
    [InlineData("所见不所得", 1000, 0, 274, 65)]
    [InlineData("众生不平等", 200, 5, 360, 80)]
    [InlineData("挖到宝了", 1000, 0, 335, 90)]
    [InlineData("挑战特工二爷", 100, 20, 614, 199 * 6)]
    public void A_mode_sends_its_zombies_on_time(string mode, int sun, int first, int finalWave, int total)
    {
        using var game = Playtest.InBattle(mode);
        Assert.Equal(sun, 游戏管理器.当前阳光);
        double start = Clock.Seconds;
        List<double> arrivals = [];
        // Adds the present time once for each zombie taken, so the list gives both the arrival
        // times and their number.
        void Sweep() => arrivals.AddRange(TakeArrivals().Select(_ => Clock.Seconds - start));

        Clock.Scale = 5;
        // The sweep sits inside the condition so that it runs again and again during the wait. The
        // limit of 700 leaves room for the latest final wave, at 614.
        game.WaitUntil(() => { Sweep(); return game.Manager.最后一波; }, limit: 700);
        Assert.Equal(finalWave, Clock.Seconds - start, 0.2);
        game.WaitUntil(() => { Sweep(); return Clock.Seconds - start > finalWave + 65; }, limit: 70);
        Assert.Equal(first, arrivals[0], 0.2);
        Assert.Equal(total, arrivals.Count);
    }

    [Theory]
    [InlineData("冒险1", 1, new[] { 2, 3 })]
    [InlineData("冒险2", 1, new[] { 1, 2, 3, 4 })]
    [InlineData("质量违规", 3, new[] { 1, 2, 3, 4, 5 })]
    [InlineData("挖到宝了", 5, new[] { 0, 1, 4, 5 })]
    [InlineData("巨人之怒", 3, new[] { 0, 1, 2, 3, 4, 5 })]
    public void A_zombie_enters_just_the_rows_that_admit_it(string mode, int id, int[] rows)
    {
        using var game = new Playtest();
        game.Open(mode);
        // If six rows are equally likely, 60 tries miss a given one about twice in 100,000 runs,
        // so the full set can be expected.
        for (int i = 0; i < 60; i++) game.Manager.生成僵尸子方法(id);
        Assert.Equal(rows, TakeArrivals().Select(zombie => zombie.行).Distinct().Order());
    }

    [Theory]
    [InlineData("消失的子弹")]
    [InlineData("三连三连")]
    [InlineData("挖到宝了")]
    [InlineData("挑战特工二爷")]
    public void Clearing_the_lawn_in_the_final_wave_wins_even_while_more_are_coming(string mode)
    {
        using var game = Playtest.InBattle(mode);
        Clock.Scale = 5;
        var trophy = game.Manager.通关物品;
        game.WaitUntil(() =>
        {
            // Only a death that finds no other zombie listed wins, so one is left to die its own death.
            foreach (var zombie in 游戏管理器.在场僵尸().Skip(1)) 游戏管理器.移除僵尸(zombie);
            // Passes over a zombie that is already dying and does nothing on an empty lawn, so it
            // can be repeated until the trophy shows.
            游戏管理器.在场僵尸().Find(zombie => !zombie.死亡状态)?.被攻击(99999);
            return trophy.Object.Active;
        }, limit: 700);
        game.Wait(2);
        game.Click(trophy.按钮);
        Assert.Equal((游戏状态.胜利, 999), (游戏管理器.游戏状态, 用户配置.冒险关卡进度));
    }

    [Theory]
    [InlineData("冒险1", 2, 3)]
    [InlineData("冒险9", 9, 5)]
    public void A_scripted_win_records_its_reward(string mode, int progress, int plant)
    {
        using var game = Playtest.InBattle(mode);
        // Set by hand, this lets the death of a single zombie win at once, without playing through
        // the waves.
        game.Manager.最后一波 = true;
        game.Zombie(1, row: 2, x: 3).被攻击(9999);
        game.WaitUntil(() => game.Manager.通关物品.Object.Active, limit: 4);
        // The new plant is expected at the end of the list: after 冒险1 progress is 2 and the last
        // plant is 3.
        Assert.Equal((progress, plant), (用户配置.冒险关卡进度, 用户配置.可用植物Id[^1]));
    }

    [Theory]
    [InlineData("挑战模式", 2000, 4.85)]
    [InlineData("地图1", 1000, 1.85)]
    [InlineData("七行地图", 1000, 1.85)]
    public void An_endless_mode_hardens_with_the_kills_on_a_lawn_that_follows_its_rows(string mode, int sun, double gap)
    {
        using var game = Playtest.InBattle(mode);
        Assert.Equal(sun, 游戏管理器.当前阳光);
        // The spawning rows are the measure: the mowers must match them in number, order and
        // height, and so must the cells, once each row's cells are reduced to one pair.
        var rows = 游戏管理器.僵尸生成Y坐标s.Select(row => (row.行, row.Y)).ToList();
        Assert.Equal(rows, Stage.All<小推车>().Select(mower => (mower.行, mower.Y)));
        Assert.Equal(rows, 种植网格.网格List.Select(cell => (cell.行, cell.Y)).Distinct());
        Assert.NotNull(Stage.First<命运金币>());

        游戏管理器.击杀数量 = 40;
        // Clears the lawn, so that the next wait ends at a fresh arrival and the one after it
        // measures a whole gap between two arrivals.
        TakeArrivals();
        game.WaitUntil(() => TakeArrivals().Count > 0);
        Assert.Equal(gap, game.WaitUntil(() => TakeArrivals().Count > 0), 0.03);
        Assert.StartsWith("击杀僵尸数量:40 当前游戏难度:3", 游戏管理器.信息框.Text);

        // In these modes an id of 0 brings a mixture of kinds. Of 1000 zombies, 80 to 89 percent
        // must have an id of at most 2, and each kind on the list must turn up.
        for (int i = 0; i < 1000; i++) game.Manager.生成僵尸子方法(0);
        var ids = TakeArrivals().ConvertAll(zombie => zombie.僵尸Id);
        Assert.Equal(资源管理器.获取不带迷你僵尸所有僵尸Id, ids.Distinct().Order());
        Assert.InRange(ids.Count(id => id <= 2), 800, 890);
    }

    private static List<僵尸基类> TakeArrivals()
    {
        var zombies = 游戏管理器.在场僵尸();
        // Needs a list that removal leaves unchanged, since ForEach throws when its own list is
        // altered on the way.
        zombies.ForEach(游戏管理器.移除僵尸);
        return zombies;
    }
}
