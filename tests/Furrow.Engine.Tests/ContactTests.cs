/*
 * Checks which hitboxes report a contact, and how often. Add places a tagged hitbox with a Probe,
 * which logs a contact as hearer<other, so a meeting of two probes leaves two entries. The
 * constructor names the kinds that meet, after the base class has booted the stage.
 */
namespace Furrow.Engine.Tests;

public sealed class ContactTests : StageFixture
{
    public ContactTests() => ContactFinder.SetMeetings(("zombie", "shot"), ("zombie", "wall"));

    [Fact]
    public void Each_entry_is_reported_once_and_only_between_kinds_that_meet()
    {
        var shot = Add("s", "shot", 0);
        Add("z", "zombie", 0.5f);
        // This shot spans -1.4 to -0.4 and overlaps the first shot, but two shots do not meet; the
        // zombie begins at 0, out of its reach.
        Add("t", "shot", -0.9f);
        Frames(10);
        Assert.Equal("z<s s<z", Heard);

        shot.Object.MoveBy(0, 3);
        Frames(2);
        shot.Object.MoveBy(0, -3);
        Frames(2);
        // Off and on again with no frame between still counts as a new entry, the third pair in
        // the log.
        shot.Get<Hitbox>()!.Enabled = false;
        shot.Get<Hitbox>()!.Enabled = true;
        Frames(10);
        Assert.Equal("z<s s<z z<s s<z z<s s<z", Heard);
    }

    [Fact]
    public void An_area_limited_to_one_tag_meets_the_others_it_lies_over_once_the_limit_is_lifted()
    {
        var zombie = Add("z", "zombie", 0);
        zombie.Get<Hitbox>()!.MeetsOnly = "shot";
        Add("s", "shot", 0);
        Add("w", "wall", 0);
        Frames(5);
        Assert.Equal("z<s s<z", Heard);

        zombie.Get<Hitbox>()!.MeetsOnly = null;
        Frames(5);
        Assert.Equal("z<s s<z z<w w<z", Heard);
    }

    [Fact]
    public void A_shot_destroyed_by_its_hit_still_hears_that_hit_but_makes_no_other()
    {
        Add("s", "shot", 0);
        // Scale 5 fits several steps into the frame, and the destroyed shot stays until its end,
        // so a second meeting would have time to show.
        foreach (string name in new[] { "a", "b" }) Add(name, "zombie", 0).Touching = shot => shot.Object.Destroy();
        Clock.Scale = 5;
        Frames();
        Assert.Equal("a<s s<a", Heard);
    }

    [Fact]
    public void The_broad_phase_finds_what_testing_every_pair_finds()
    {
        List<Probe> Scatter(string tag) =>
            [.. Enumerable.Range(0, 80).Select(i => Add($"{tag}{i}", tag, Dice.Float(-30, 30), Dice.Float(0.1f, 6)))];
        List<Probe> zombies = Scatter("zombie"), shots = Scatter("shot");
        Frames(2);
        var expected = zombies.SelectMany(zombie => shots
            .Where(shot => shot.Get<Hitbox>()!.Bounds.Overlaps(zombie.Get<Hitbox>()!.Bounds))
            .Select(shot => $"{zombie.Object.Name}<{shot.Object.Name}"));
        // Shots log their side of each meeting too, so only lines that begin with a zombie's name
        // are compared.
        Assert.Equal(expected.Order(), Probe.Heard.Where(line => line[0] == 'z').Order());
    }

    private static Probe Add(string name, string tag, float x, float width = 1)
    {
        var thing = Stage.Create(name, new Vector2(x, 0));
        thing.Tag = tag;
        thing.Add(new Hitbox { Size = new Vector2(width, 1) });
        return thing.Add(new Probe());
    }
}
