/*
 * Checks when components, routines, tweens and scenes start, run and end. Add makes an object with
 * a Probe whose callbacks a test sets, and the callbacks and Count write to the shared log, which
 * gives the order of events. Frames moves the stage on by a sixtieth of a second per frame, times
 * Clock.Scale, while steps come every 0.02 s of scaled time. Tests that provoke an error must
 * clear Errors, or the fixture's Dispose fails them.
 */
namespace Furrow.Engine.Tests;

public sealed class LifeTests : StageFixture
{
    [Fact]
    public void A_component_starts_after_its_creator_has_set_it_up_and_before_the_next_object_starts()
    {
        Add("first", () =>
        {
            Probe made = null!;
            // The callback reads made only when it runs, by which time it is assigned. Logging 7
            // shows that the start waited for the creator's callback to finish, yet it still comes
            // before second, which was created earlier.
            made = Add("made", () => Probe.Heard.Add($"made:{made.Number}"));
            made.Number = 7;
            Probe.Heard.Add("first");
        });
        var hidden = Add("hidden", () => Probe.Heard.Add("hidden"));
        hidden.Object.Active = false;
        Add("second", () => Probe.Heard.Add("second"));
        Frames();
        Assert.Equal("first made:7 second", Heard);

        hidden.Object.Active = true;
        Frames(2);
        Assert.Equal("first made:7 second hidden", Heard);
    }

    [Fact]
    public void A_routine_takes_its_first_step_at_once_and_ends_with_its_object()
    {
        var probe = Add("probe");
        probe.Run(Count(Wait.Frame));
        // Nothing has been played yet, so the 0 was written inside Run itself.
        Assert.Equal("0", Heard);
        Frames(2);
        probe.Object.Active = false;
        Frames();
        // Becoming active again does not revive the routine: the two frames that follow add
        // nothing to the log.
        probe.Object.Active = true;
        Frames(2);
        Assert.Equal("0 1 2", Heard);
    }

    [Theory]
    [InlineData(0.3f, 2000)]
    [InlineData(1, 600)]
    [InlineData(5, 120)]
    public void Ten_seconds_hold_the_same_steps_and_waits_at_any_speed(float scale, int frames)
    {
        int steps = 0;
        var probe = Add("probe");
        probe.Stepping = () => steps++;
        probe.Run(Count(Wait.Seconds(0.1f)));
        Clock.Scale = scale;
        Frames(frames);
        Clock.Scale = 0;
        Frames(50);
        // Each row gives 600 frames' worth of time, such as 2000 times 0.3, which is 10 s and 500
        // steps. The 50 frames at scale 0 must add none.
        Assert.Equal(500, steps);
        // A hundred waits of 0.1 s follow the count made at once, which makes 101, or 100 if
        // rounding pushes the last one past the end.
        Assert.InRange(Probe.Heard.Count, 100, 101);
    }

    [Fact]
    public void A_destroyed_object_hears_no_more_but_goes_only_at_the_end_of_the_frame()
    {
        var victim = Add("victim");
        var child = Stage.Create("child", parent: victim.Object);
        victim.Stepping = () =>
        {
            victim.Object.Destroy();
            Probe.Heard.Add("dies");
        };
        Add("witness").Stepping = () => Probe.Heard.Add($"{child.Exists()}");
        // A frame at scale 3 lasts 0.05 s and holds two steps. The witness therefore looks twice,
        // while the victim must not step again after the first.
        Clock.Scale = 3;
        Frames();
        Assert.Equal("dies True True", Heard);
        Assert.False(victim.Exists() || child.Exists());
        // The search includes inactive objects, so only the witness may be left.
        Assert.Single(Stage.All<Probe>(inactiveToo: true));
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Add("broken", () => throw new InvalidOperationException("oops"));
        Add("sound", () => Probe.Heard.Add("fine"));
        Frames();
        Assert.Equal("fine", Heard);
        Assert.Contains("/broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void Asking_for_a_missing_scene_fails_the_caller_and_leaves_the_present_scene_running()
    {
        // Mounts a folder without scenes, so the name cannot be found.
        Content();
        var probe = Add("door", () => Stage.Load("nowhere"));
        Frames(2);
        Assert.True(probe.Exists());
        Assert.Contains("nowhere", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void Nothing_of_a_scene_is_called_once_the_next_has_begun()
    {
        Content(($"{Stage.SceneFolder}/next.yaml", "children: {}"));
        var probe = Add("old");
        // The size gives the object an area, so that the move below makes the pointer hover over
        // it.
        probe.Object.Size = new Vector2(100);
        probe.Unhovering = () => Probe.Heard.Add("unhovered");
        probe.Run(Count(Wait.Seconds(0.1f)));
        Tween.Start(probe.Object, 1, _ => Probe.Heard.Add("tween"));
        Do(ClickAt(0, 0)[0]);
        Stage.Load("next");
        // Drops what was heard up to and during the load; the routine, the tween and the hover
        // must add nothing after it.
        Probe.Heard.Clear();
        Frames(30);
        Assert.Equal(("next", ""), (Stage.SceneName, Heard));
    }

    [Fact]
    public void Even_the_first_search_for_a_type_finds_the_oldest_first()
    {
        var shelf = Stage.Create("shelf");
        Stage.Create("older").Add(new NeverSought());
        // The newer one sits under the shelf, which was created first. A search that walked the
        // tree would meet it before the older one.
        Stage.Create("newer", parent: shelf).Add(new NeverSought());
        Assert.Equal(["older", "newer"], Stage.All<NeverSought>().Select(found => found.Object.Name));
    }

    [Fact]
    public void Equal_seeds_give_equal_draws_whatever_the_particles_do()
    {
        Content(("dot.svg", "<svg><circle r='1'/></svg>"));
        int[] Draws(int seed, int particles)
        {
            // Booting again restarts the dice from the seed, so the two runs can differ only in
            // their particles.
            Stage.Boot(this, seed);
            Stage.Create("dust").Add(new Particles { Pictures = [Assets.Picture("dot")], Count = particles }).Play();
            return [.. Enumerable.Range(0, 8).Select(_ => Dice.Int(0, 1000))];
        }
        Assert.Equal(Draws(5, 0), Draws(5, 30));
        // Guards against dice that ignore the seed, which would pass the check above.
        Assert.NotEqual(Draws(5, 0), Draws(6, 0));
    }

    [Fact]
    public void A_path_tween_passes_through_its_points_and_can_be_cancelled()
    {
        SceneObject flier = Stage.Create("flier"), stopped = Stage.Create("stopped");
        flier.MoveAlong([new(0, 0), new(3, 3.3f), new(6, 0)], 2, Ease.Linear);
        var tween = stopped.MoveTo(new Vector2(2, 0), 2, Ease.Linear);
        Frames(60);
        // Both halves of the path are equally long, so with linear easing the middle point is
        // reached after one of the two seconds.
        Assert.True(Vector2.Distance(new(3, 3.3f), flier.Position) < 0.01f);
        tween.Cancel();
        Frames(60);
        Assert.Equal(new Vector2(6, 0), flier.Position);
        Assert.Equal(1, stopped.Position.X, 0.001);
    }

    private static Probe Add(string name, Action? starting = null) =>
        Stage.Create(name).Add(new Probe { Starting = starting });

    private static IEnumerable<Wait> Count(Wait wait)
    {
        // Has no end of its own: it writes a number before each wait and stops when nobody asks
        // for the next.
        for (int i = 0; ; i++)
        {
            Probe.Heard.Add($"{i}");
            yield return wait;
        }
    }

    /// <summary>
    /// Only one test searches for this type, which keeps that search the first.
    /// </summary>
    private sealed class NeverSought : Component;
}
