/*
 * Drives the running mode, in which the player is steered along a moving road, passes gates that
 * change its shots or its plant, and loses at a zombie's touch. The tests reach the game through
 * static state such as Stage, Clock and 用户配置, so each keeps one Playtest open while it looks at
 * them. Begin opens the mode and returns once play is on. Gate then places one gate at the
 * player's height, Touch moves such a gate onto the player, and Coast lets game time pass while it
 * sweeps away whatever could disturb the result.
 */
using Furrow.Dev.Autoplay;
using Furrow.Dev.Bench;
using Furrow.Game.Tests.Online;

namespace Furrow.Game.Tests.Modes;

public sealed class RunnerTests
{
    private const string Mode = "广告小游戏1";

    /// <summary>
    /// Looked up in the scene at each use, so it is of use only after Begin has opened the mode.
    /// </summary>
    private static 广告小游戏1管理器 Run => Stage.First<广告小游戏1管理器>()!;

    [Fact]
    public void A_steered_run_passes_five_hundred_metres_and_ends()
    {
        var result = new AutoplayRun(Mode).Play();
        Assert.Equal(("lost", 0), (result.Outcome, result.Errors));
        // At ten metres a second, more than 50 game seconds means more than 500 metres.
        Assert.True(result.GameSeconds > 50, "Ten metres are counted each second.");
    }

    [Fact]
    public void Keys_and_the_joystick_steer_within_the_view_over_an_unbroken_road()
    {
        using var game = Begin();
        game.Hold(Key.Up);
        game.Hold(Key.Right);
        game.Wait(2);
        // The corner is measured from the view and not from the road, because the view itself
        // moves on during the two seconds.
        Assert.True(Vector2.Distance(View.Position + new Vector2(8, 3), Run.玩家.Position) < 0.001f);
        // Both keys are let go first, so that only the joystick moves the player from here on.
        game.Hold(Key.Up, down: false);
        game.Hold(Key.Right, down: false);

        用户配置.虚拟摇杆灵敏度 = 0.5f;
        game.PointAt(game.One<Joystick>().Position);
        game.Press();
        game.PointAt(game.One<Joystick>().Position - new Vector2(0, 1));
        float y = Run.玩家.Y;
        game.Frames(10);
        Assert.Equal(y - 1, Run.玩家.Y, 0.02);

        Clock.Scale = 5;
        for (int frame = 0; frame < 300; frame++, game.Frames())
        {
            // The view reaches 8.9 to each side of its centre. Its left edge may not pass the
            // first piece's X, nor its right edge the last piece's X plus 5.3; both limits are
            // rearranged here to bound View.X.
            Assert.InRange(View.X, Run.地图碎片列表[0].Position.X + 8.9f, Run.地图碎片列表[^1].Position.X + 5.3f - 8.9f);
            // A zombie's touch would end the run before the 300 frames are over.
            游戏管理器.在场僵尸().ForEach(游戏管理器.移除僵尸);
        }
    }

    /// <summary>
    /// Both counts start at 1, so an increase gives 2, while a decrease stops at 1.
    /// </summary>
    [Theory]
    [InlineData("子弹增加", 2, 1)]
    [InlineData("连发增加", 1, 2)]
    [InlineData("子弹减少", 1, 1)]
    [InlineData("连发减少", 1, 1)]
    public void A_gate_acts_once_though_it_is_shot_down_and_touched_in_one_frame(string effect, int abreast, int inRow)
    {
        using var game = Begin();
        var gate = Gate(game, effect);
        gate.Object.Position = Run.玩家.Position;
        // Two more peas than the gate has health bring it down in the same frame in which it lies
        // on the player. An effect that ran for both causes would leave 3 instead of 2.
        for (int i = 0; i < gate.外框血量 + 2; i++) Stage.Spawn(资源管理器.植物子弹[1], gate.Position);
        Clock.Scale = 2;
        game.Frames(2);
        Assert.Equal((abreast, inRow, false), (Run.玩家.子弹数, (int)Run.玩家.连发次数, gate.Exists()));
    }

    [Fact]
    public void The_players_own_peas_shoot_a_gate_down()
    {
        using var game = Begin();
        Run.玩家.连发次数 = 5;
        var gate = Gate(game, "子弹增加");
        game.WaitUntil(() => !gate.Exists(), limit: 6);
        // No health left tells that the peas set off the effect, not a touch.
        Assert.Equal((0, 2), (gate.外框血量, Run.玩家.子弹数));
    }

    [Fact]
    public void Fire_lasts_ten_seconds_with_its_countdown()
    {
        using var game = Begin();
        Touch(game, "火焰");
        Coast(game, 1.1);
        // Of ten seconds about 8.9 are left, so the text may read 8 or 9, depending on rounding.
        Assert.Matches("^00:0[89]$", game.One<BUFF效果控制>().有效期文本.Text);
        game.WaitUntil(() => Stage.First<子弹基类>()?.附加火属性 == true, limit: 3);
        // With the 1.1 seconds before, this goes well past the ten, so both the fire shots and
        // their countdown must be gone.
        Coast(game, 12);
        Assert.Equal((null, null), (Run.玩家.临时子弹, Stage.First<BUFF效果控制>()));
    }

    [Fact]
    public void The_first_cactus_gate_ends_the_change_for_all_and_fire_in_between_does_no_harm()
    {
        using var game = Begin();
        Touch(game, "子弹增加");
        Touch(game, "仙人掌");
        Coast(game, 4);
        Touch(game, "火焰");
        Touch(game, "仙人掌");
        // About 9.5 seconds after the first cactus gate and 5.5 after the second, the change still
        // holds.
        Coast(game, 5.5);
        Assert.Equal((34, 2, 1.2f), (Run.玩家.植物Id, Run.玩家.子弹数, Run.玩家.Object.Scale.X));
        Assert.NotNull(Stage.First<仙人掌子弹>());
        Coast(game, 1);
        // At about 10.5 seconds the plant is back, though the second cactus gate was touched only
        // 6.5 seconds ago: it did not prolong the change. The extra pea from the first gate stays.
        Assert.Equal((1, 2, -1, 1), (Run.玩家.植物Id, Run.玩家.子弹数, Run.玩家.行, Run.玩家.Object.Scale.X));
        // This passes the moment, about 14 seconds in, at which the fire and the second cactus
        // gate would run out, so a late ending that spoils something would show.
        Coast(game, 8);
        Assert.Single(Stage.All<植物基类>());
        Assert.Null(Stage.First<BUFF效果控制>());
    }

    [Fact]
    public void Every_kind_comes_by_with_health_for_the_distance_and_nothing_piles_up_behind()
    {
        using var game = Begin();
        Clock.Scale = 5;
        Coast(game, 22);
        for (int id = 0; id <= 17; id++) Run.生成僵尸子方法(id);
        game.Frames();
        var crowd = 游戏管理器.在场僵尸();
        // The sequences are compared in order, so each id that has a kind must bring exactly one
        // zombie, and any other id none.
        Assert.Equal(资源管理器.僵尸.Ids, crowd.Select(zombie => zombie.僵尸Id));
        Assert.Equal(120, crowd[0].僵尸最大血量);
        // The blow exceeds the armour by three fifths of the health, for example by 72 of 120, so
        // it wounds without killing.
        crowd.ForEach(zombie => zombie.被攻击(zombie.防具当前血量 + zombie.僵尸血量 * 3 / 5));

        // With the hitbox 100 units away nothing touches the player, and the run can last the 150
        // seconds.
        Run.玩家.Object.Need<Hitbox>().Offset = new Vector2(0, 100);
        game.Wait(150);
        // Only things with a tag count, and they may trail the view's centre by at most 21 units.
        Assert.DoesNotContain(Stage.Root.Tree(), thing => thing.Tag != "" && thing.Position.X < View.X - 21);
    }

    [Fact]
    public void What_the_run_has_passed_fades_out_of_sight_before_it_goes_but_what_touches_the_player_shows_whole()
    {
        using var game = Begin();
        // Up here the player is clear of the zombie in row 5 and the sun at height 0, so neither
        // is touched while it passes.
        Run.玩家.Object.Position = View.Position + new Vector2(-8, 3);
        var passed = 游戏管理器.放置僵尸(1, new Vector2(View.X - 7, 游戏管理器.行高度(5)), 5);
        var sun = 游戏管理器.生成阳光(new Vector2(View.X - 7, 0), 50);
        var last = (Zombie: 1f, Sun: 1f);
        while (passed.Exists() || sun.Exists())
        {
            foreach (var (thing, opacity) in new[] { (passed.Object, last.Zombie), (sun.Object, last.Sun) })
            {
                // The loop goes on until both are gone, so one of them may be missing for a while.
                if (thing.IsGone) continue;
                if (thing.Position.X >= View.X - 7.5f) Assert.Equal(1, thing.Opacity);
                Assert.True(thing.Opacity <= opacity, $"{thing.Name} comes back out of the mist.");
            }
            // Read before the frame that may take the thing away; once it is gone, its last
            // opacity is kept for the check after the loop.
            last = (passed.Exists() ? passed.Object.Opacity : last.Zombie, sun.Exists() ? sun.Object.Opacity : last.Sun);
            game.Frames();
        }
        Assert.True(last.Zombie < 0.05f && last.Sun < 0.05f, $"Still {last} when taken away.");

        // The player was put 8 units left of the view's centre, beyond the 7.5 where fading is
        // allowed, so this zombie meets it where a passed one would already be fading.
        var touching = 游戏管理器.放置僵尸(1, Run.玩家.Position + new Vector2(2, 0), 0);
        game.WaitUntil(() => !游戏管理器.游戏中, limit: 10);
        Assert.Equal(1, touching.Object.Opacity);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_touched_sun_and_a_clicked_brain_catch_up_with_the_moving_corner(int speed)
    {
        using var game = Begin();
        game.SetSpeed(speed);
        Run.玩家.Object.Position = Run.玩家.Position with { Y = 3 };
        var sun = 游戏管理器.生成阳光(Run.玩家.Position, 50);
        var brain = Stage.Spawn(资源管理器.道具s[2], View.Position + new Vector2(4, -2));
        int brains = 用户配置.脑子数量;
        game.Frames();
        game.Click(brain);
        Coast(game, 5);
        // The sun's 50 come on top of 200 at the start. The brain counts one, whatever the profile
        // held before.
        Assert.Equal((250, brains + 1), (游戏管理器.当前阳光, 用户配置.脑子数量));
        Assert.False(sun.Exists() || brain.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_touch_ends_the_run_for_good_and_posts_its_metres(bool online)
    {
        var folder = Directory.CreateTempSubdirectory("furrow-");
        // The game closes before the server, and both before the folder is deleted below. Offline
        // the server is null, which using accepts.
        using (var server = online ? new ServerProcess(folder.FullName) : null)
        using (var game = Begin(server?.Address))
        {
            // Two zombies touch at once, yet the run may end only once, with a single dialog.
            foreach (int id in new[] { 1, 12 }) 游戏管理器.放置僵尸(id, Run.玩家.Position, 2);
            game.Frames(2);
            int metres = Run.行进米数;
            game.Click<局内菜单>();
            game.Click<倍速按钮>();
            game.Wait(1);
            // Neither the menu nor the speed button may set the stopped clock going again.
            Assert.Equal((0, metres), (Clock.Scale, Run.行进米数));
            Assert.Single(Stage.Root.Children, thing => thing.Name == "广告小游戏结束弹框");
            Assert.EndsWith($"\n{metres}米", game.TextOf("广告小游戏结束弹框/显示消息"));

            game.Click("广告小游戏结束弹框/排行榜");
            // Online the board lists the metres just posted; offline it has only its heading, and
            // the note is shown.
            string board = online ? $"游戏排行\r\n默认用户：{metres}米\r\n" : "游戏排行\r\n";
            game.WaitForNetwork(() => game.One<排行榜弹框>().显示消息.Text == board);
            Assert.Equal(!online, game.One<排行榜弹框>().附注.Active);
            game.Click("广告小游戏排行榜弹框/关闭");
            game.Click("广告小游戏结束弹框/主菜单");
            Assert.Equal((场景管理器.开始场景, 1), (Stage.SceneName, Clock.Scale));
        }
        folder.Delete(recursive: true);
    }

    private static Playtest Begin(System.Net.IPEndPoint? server = null)
    {
        var game = new Playtest(server: server);
        game.Open(Mode);
        game.WaitUntil(() => 游戏管理器.游戏中);
        return game;
    }

    private static BUFF外框 Gate(Playtest game, string effect)
    {
        // Single throws unless exactly one template bears the name, so a misspelt effect fails
        // here.
        var gate = Run.放置光幕(资源管理器.所有光幕效果.Single(template => template.Object.Name == effect), Run.玩家.Y);
        game.Frames();
        return gate;
    }

    private static void Touch(Playtest game, string effect)
    {
        Gate(game, effect).Object.Position = Run.玩家.Position;
        game.Frames();
    }

    /// <summary>Runs on with the road swept clear of the run's own zombies and gates.</summary>
    private static void Coast(Playtest game, double seconds)
    {
        // Counts game seconds, so a higher Clock.Scale needs fewer frames. The sweep comes before
        // each frame, so new arrivals get no time to reach the player.
        for (double end = Clock.Seconds + seconds; Clock.Seconds < end; game.Frames())
        {
            游戏管理器.在场僵尸().ForEach(游戏管理器.移除僵尸);
            foreach (var gate in Stage.All<BUFF外框>()) gate.Object.Destroy();
        }
    }
}
