/*
 * Plays clips and sequences on a stage and checks events, poses and pictures at different clock
 * speeds. Spawn builds the figure and plays one frame, which the frame counts below allow for.
 * Clip events call Note or Calm on the Probe beside the Animator, and the tests read the shared
 * log that Note fills. A frame is a sixtieth of a second times Clock.Scale.
 */
namespace Furrow.Engine.Tests;

public sealed class ClipTests : StageFixture
{
    /// <summary>
    /// Event keys are shares of a clip's length: Calm at 1 falls at 0.05 s in rage, Note(2) at 0.25
    /// s in flinch. Calm clears angry, so rage ends itself.
    /// </summary>
    private const string Puppet = """
        Probe: {}
        Animator:
          Parameters: { angry: false, hit: trigger }
          Clips:
            idle: { length: 1, loop: true, tracks: { arm: { x: 108 } } }
            rage:
              length: 0.05
              loop: true
              tracks: { arm: { turn: 90 }, spark: { show: true } }
              events: { 0: Note(1), 1: Calm }
            flinch: { length: 0.5, events: { 0.5: Note(2) } }
          Rules:
            - idle -> rage if angry
            - rage -> idle if not angry
            - idle -> flinch if hit
            - flinch -> idle at end
        children:
          arm: { at: [1, 0] }
          spark: { active: false }
        """;

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(5)]
    public void No_event_is_lost_or_doubled_even_when_a_frame_spans_several_loops(float scale)
    {
        Clock.Scale = scale;
        Spawn("""
            Probe: {}
            Animator:
              Clips: { spin: { length: 0.03, loop: true, events: { 0: Note(0), 0.5: Note(1), 1: Note(2) } } }
            """);
        Frames((int)MathF.Round(180 / scale) - 1);
        // Three seconds hold 100 loops of 0.03 s with three events each, so 300 notes, give or
        // take one at the edge. At scale 5 one frame covers nearly three loops.
        Assert.InRange(Probe.Heard.Count, 299, 301);
        Assert.All(Probe.Heard, (note, i) => Assert.Equal($"{i % 3}", note));
    }

    [Fact]
    public void An_event_that_ends_its_clip_stops_the_next_loop_and_the_pose_returns()
    {
        var puppet = Spawn(Puppet);
        var animator = puppet.Need<Animator>();
        animator.Set("angry", true);
        Frames();
        Assert.True(puppet.Child("spark").Active);
        Clock.Scale = 5;
        Frames(10);
        // One frame at scale 5 lasts 0.083 s, longer than rage. A second 1 in the log would mean
        // that rage had looped after Calm.
        Assert.Equal(("1", "idle", false), (Heard, animator.Playing, puppet.Child("spark").Active));
        Assert.Equal((0, 2), (puppet.Child("arm").Rotation, puppet.Child("arm").Position.X));
    }

    [Fact]
    public void A_trigger_waits_through_a_pause_and_is_used_once()
    {
        var animator = Spawn(Puppet).Need<Animator>();
        animator.Paused = true;
        animator.Trigger("hit");
        Frames(60);
        Assert.Equal("", Heard);
        animator.Paused = false;
        Frames(180);
        Assert.Equal(("2", "idle"), (Heard, animator.Playing));
    }

    [Fact]
    public void A_part_taken_out_of_the_figure_is_left_where_it_is()
    {
        var puppet = Spawn(Puppet);
        puppet.Child("arm").MoveUnder(Stage.Create("ground", new Vector2(5, 5), puppet));
        Frames(5);
        Assert.Equal(new Vector2(2, 0), puppet.Child("arm").Position);
    }

    [Fact]
    public void A_pose_is_the_same_whether_or_not_anyone_looked_at_it_on_the_way()
    {
        var watched = Spawn(Puppet);
        var unwatched = Stage.Spawn(Assets.Template("thing"));
        foreach (int frames in new[] { 2, 4, 5, 33, 40 })
        {
            foreach (var puppet in new[] { watched, unwatched })
            {
                puppet.Need<Animator>().Set("angry", true);
                puppet.Need<Animator>().Trigger("hit");
            }
            for (int i = 0; i < frames; i++)
            {
                Frames();
                // Reading the position is the point here: one puppet is looked at in every frame,
                // the other only when a round ends.
                _ = watched.Child("arm").Position;
            }
            Assert.Equal(watched.Child("arm").WorldMatrix, unwatched.Child("arm").WorldMatrix);
        }
    }

    [Fact]
    public void A_sequence_of_twelve_frames_a_second_shows_every_frame_at_5X()
    {
        Clock.Scale = 5;
        var player = Spawn("SequencePlayer: { Clips: { Idle: { frames: 31, fps: 12 } } }").Need<SequencePlayer>();
        // At scale 5 a frame lasts a twelfth of a second, exactly one picture. Counting starts at
        // 1 because Spawn has already played a frame.
        for (int frame = 1; frame < 2000; frame++, Frames()) Assert.Equal(frame % 31, player.Frame);
    }
}
