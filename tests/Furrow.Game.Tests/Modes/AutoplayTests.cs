/*
 * Plays whole battles through AutoplayRun and checks how they end. The modes in Winnable must be
 * won by their plan, those in Others only have to run without errors, and an idle player must lose
 * in both groups, apart from the Sweepable levels, which have a test of their own. Expect plays a
 * run and prints its diary when the outcome is wrong or an error occurred. The remaining tests
 * cover a weaker plan, merging, repeatable seeds and the check of level content.
 */
using System.Text.RegularExpressions;

using Furrow.Dev.Autoplay;
using Furrow.Dev.Checks;

namespace Furrow.Game.Tests.Modes;

/// <summary>Plays every lawn mode from start to end, which is also what holds the balance in place.</summary>
public sealed class AutoplayTests
{
    /// <summary>
    /// The first range carries the adventure prefix and the second does not, so the limit on battle
    /// length in A_plan_wins applies to the first alone.
    /// </summary>
    private static readonly string[] Winnable =
    [
        .. Enumerable.Range(1, 24).Select(id => Common.冒险前缀 + id), .. Enumerable.Range(1, 9).Select(id => $"冒险{id}"),
        "他硬邦邦的", "巨人之怒", "质量违规", "通货膨胀", "所见不所得", "众生不平等",
    ];

    private static readonly string[] Others = ["消失的子弹", "三连三连", "挖到宝了", "挑战特工二爷", "挑战模式", "地图1", "七行地图"];

    public static TheoryData<string> WinnableModes => [.. Winnable];

    public static TheoryData<string> OtherModes => [.. Others];

    /// <summary>Plain zombies in a few rows, which the handcarts of those rows can sweep away by themselves.</summary>
    private static readonly string[] Sweepable = ["冒险1", "冒险2"];

    /// <summary>
    /// A name added to either list joins the idle test too, unless Sweepable holds it.
    /// </summary>
    public static TheoryData<string> LosableModes => [.. Winnable.Concat(Others).Except(Sweepable)];

    [Theory]
    [MemberData(nameof(WinnableModes))]
    public void A_plan_wins(string mode)
    {
        var result = Expect("won", new AutoplayRun(mode));
        // An adventure level has to last between two and six minutes of game time, so a win that
        // comes too quickly fails as well.
        if (mode.StartsWith(Common.冒险前缀, StringComparison.Ordinal)) Assert.InRange(result.GameSeconds, 2 * 60, 6 * 60);
    }

    [Theory]
    [MemberData(nameof(OtherModes))]
    public void The_open_ended_modes_play_without_an_error(string mode) =>
        Assert.Equal(0, new AutoplayRun(mode) { Minutes = 4 }.Play().Errors);

    [Theory]
    [MemberData(nameof(LosableModes))]
    public void Planting_nothing_loses(string mode) => Expect("lost", new AutoplayRun(mode) { Idle = true, Speed = 5 });

    [Theory]
    [InlineData("冒险1", 2)]
    [InlineData("冒险2", 4)]
    public void Planting_nothing_wins_a_sweepable_level_only_with_the_handcarts_of_its_rows_spent(string mode, int rows)
    {
        var diary = new StringWriter();
        var result = new AutoplayRun(mode) { Idle = true, Speed = 5 }.Play(diary);
        // This relies on the wording of the diary: without a match the group is empty and
        // int.Parse throws.
        int left = int.Parse(Regex.Match(diary.ToString(), @"Mowers left: (\d+)").Groups[1].Value);
        // Losing is accepted. A win counts only if the handcarts of the attacked rows are gone: of
        // six, at most 4 may be left with two rows and at most 2 with four.
        Assert.True(result is { Outcome: "lost", Errors: 0 } || (result is { Outcome: "won", Errors: 0 } && left <= 6 - rows),
            $"{mode}: {result}, {left} handcarts left\n{diary}");
    }

    [Fact]
    public void Sunflowers_and_peashooters_win_the_first_level_and_lose_the_last_six()
    {
        foreach (int level in new[] { 1, 19, 20, 21, 22, 23, 24 })
            Expect(level == 1 ? "won" : "lost", new AutoplayRun(Common.冒险前缀 + level) { Plan = "peas" });
    }

    [Fact]
    public void In_the_merging_challenge_the_plan_raises_its_starfruits_and_merges_nothing_else()
    {
        const int 星梦杨桃 = 29;
        // Errors do not stop the battle here; they are checked together at the end.
        using var game = new Playtest(seed: 3) { ToleratesErrors = true };
        game.Open("三连三连");
        var player = new Gardener(game, Plans.For("三连三连", null), idle: false);
        player.Begin();
        game.SetSpeed(5);
        while (Clock.Seconds < 300) player.Act();

        var plants = 游戏管理器.植物对象;
        // Max throws on an empty sequence, so at least one starfruit must still stand after 300
        // seconds.
        var raised = plants.Where(plant => plant.植物Id == 星梦杨桃).Max(plant => plant.攻击力);
        Assert.True(raised >= 34, $"the strongest starfruit has {raised} attack, so it was merged fewer than three times");
        var table = 植物属性.植物属性s.ToDictionary(row => row.Id);
        // A plant that was never merged still has the full health of its table row.
        Assert.All(plants.Where(plant => plant.植物Id != 星梦杨桃), plant => Assert.Equal(table[plant.植物Id].血量, plant.植物最大血量));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void One_seed_gives_one_battle()
    {
        var run = new AutoplayRun("冒险模式:11") { Seed = 7, Speed = 3 };
        // The same run is played repeatedly, so Play must carry nothing over from one battle to
        // the next. The last comparison changes the seed and nothing else.
        Assert.Equal(run.Play(), run.Play());
        Assert.NotEqual(run.Play(), (run with { Seed = 8 }).Play());
    }

    /// <summary>
    /// The faults are an empty wave list, a zombie without a template, and a zombie 2 whose only
    /// row admits just zombie 1.
    /// </summary>
    [Theory]
    [InlineData("[]", "[]", "no waves")]
    [InlineData("""[{"怪物Ids":[0,16],"数量":1}]""", "[]", "zombie 16 has no template")]
    [InlineData("""[{"怪物Ids":[2],"数量":1}]""", """[{"行数":0,"只刷怪id":[1]}]""", "no row admits zombie 2")]
    public void The_content_check_refuses_a_level_that_cannot_be_played(string waves, string limits, string fault)
    {
        using var game = new Playtest();
        var level = 关卡配置.冒险模式关卡配置s[0];
        (level.刷怪机制str, level.刷怪限制str, level.僵尸生成Y坐标str) = (waves, limits, """[{"行":0}]""");
        // Single also demands that the check reports nothing beyond the expected fault.
        Assert.Contains(fault, Assert.Single(LevelCheck.Faults(level)));
    }

    private static AutoplayResult Expect(string outcome, AutoplayRun run)
    {
        var diary = new StringWriter();
        var result = run.Play(diary);
        Assert.True((result.Outcome, result.Errors) == (outcome, 0), $"{run.Mode}: {result}\n{diary}");
        return result;
    }
}
