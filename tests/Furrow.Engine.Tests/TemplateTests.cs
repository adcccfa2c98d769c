/*
 * Checks how yaml templates and svg figures are loaded, merged, copied and refused. Each test
 * writes its files with Content and then asks Assets for a template. A template is a live object
 * that a test can change, and Stage.Spawn makes copies of it as it is then. Content that cannot be
 * resolved throws a ContentException whose message begins with file and line.
 */
namespace Furrow.Engine.Tests;

public sealed class TemplateTests : StageFixture
{
    /// <summary>
    /// The arm comes before the body's own rectangle, so it is drawn behind it. It takes its stroke
    /// from the root and its shape from the definitions, so its picture has to bring both along.
    /// </summary>
    private const string Doll = """
        <svg xmlns="http://www.w3.org/2000/svg" stroke="red">
          <defs><circle id="pin" r="1"/><circle id="unused" r="2"/></defs>
          <g id="body" data-pivot="0 54">
            <g id="arm" data-pivot="108 0" display="none"><use href="#pin"/></g>
            <rect width="9"/>
          </g>
        </svg>
        """;

    [Fact]
    public void An_heir_merges_with_its_base_and_copies_take_current_values_with_their_own_references()
    {
        // The heir overrides Number, keeps Friend and Numbers, adds a rotation to a and removes b
        // with the tilde. HeirProbe takes the place of Probe, so one component remains.
        Content(
            ("base.yaml", "Probe: { Number: 1, Friend: a, Numbers: [1, 2] }\nchildren: { a: { at: [1, 2] }, b: {} }"),
            ("heir.yaml", "extends: base\nHeirProbe: { Number: 2 }\nchildren: { a: { rotation: 5 }, b: ~ }"));
        var template = Assets.Template<HeirProbe>("heir");
        Assert.Equal(2, template.Number);
        // Changed after loading, so a copy that shows 3 was taken from the live template and not
        // from the file.
        template.Number = 3;

        var copy = Stage.Spawn(template);
        copy.Numbers.Clear();
        var child = Assert.Single(copy.Object.Children);
        Assert.Single(copy.Object.Components);
        // The copy's Friend must be its own child and not the template's.
        Assert.Equal((3, child, new Vector2(1, 2), 5), (copy.Number, copy.Friend, child.Position, child.Rotation));
        // Clearing the copy's list has left the template's list whole.
        Assert.Equal([1, 2], template.Numbers);
    }

    [Fact]
    public void A_figure_becomes_parts_whose_pictures_hold_only_what_they_need()
    {
        Content(("doll.svg", Doll), ("doll.yaml", "figure: doll"));
        var arm = Assets.Template("doll").Child("body/arm");
        // The pivot's 108 pixels along x become one unit.
        Assert.True(Vector2.Distance(new(1, 0), arm.Position) < 1e-5f);
        // The hidden display setting turns into an inactive object and so must not stay in the
        // picture, where it would keep the arm invisible.
        Assert.Equal((false, true), (arm.Active, arm.BehindParent));
        string svg = arm.Need<Sprite>().Picture!.ToSvg();
        Assert.All(["id=\"pin\"", "stroke=\"red\""], wanted => Assert.Contains(wanted, svg));
        Assert.All(["rect", "unused", "display"], unwanted => Assert.DoesNotContain(unwanted, svg));
    }

    [Theory]
    [InlineData("extends: egg", "extends: hen")]
    [InlineData("Probe: { Friend: egg }", "Probe: { Friend: hen }")]
    public void Templates_that_need_each_other_are_an_error_and_not_a_crash(string hen, string egg)
    {
        Content(("hen.yaml", hen), ("egg.yaml", egg));
        // The message may name either file, since the circle can be noticed in both.
        Assert.Matches(@"\.yaml:1: .*circle", Assert.Throws<ContentException>(() => Assets.Template("hen")).Message);
    }

    [Fact]
    public void Threads_that_load_at_once_get_the_same_live_templates()
    {
        var names = Enumerable.Range(0, 100).Select(i => $"t{i}").ToList();
        // All hundred templates need the doll, so loads that run together meet over the same one.
        Content([("doll.svg", Doll), ("doll.yaml", "figure: doll"),
            .. names.Select(name => ($"{name}.yaml", "figure: doll\nProbe: { Friend: doll }"))]);
        var loaded = new List<Probe>[4];
        // Each run writes only its own slot of the array, so no lock is needed here.
        Parallel.For(0, loaded.Length, i => loaded[i] = names.ConvertAll(Assets.Template<Probe>));
        Assert.All(loaded, probes => Assert.Equal(loaded[0], probes));
        Assert.All(loaded[0], probe => Assert.Same(Assets.Template("doll"), probe.Friend));
    }

    [Theory]
    [InlineData("Nonsense: {}", "Nonsense")]
    [InlineData("Hitbox: { Sise: 1 }", "Sise")]
    [InlineData("Hitbox: { Radius: wide }", "wide")]
    [InlineData("extends: nowhere", "nowhere")]
    [InlineData("Sprite: { Picture: '#hat' }", "hat")]
    [InlineData("Probe: { Friend: nobody }", "nobody")]
    [InlineData("Animator: { Clips: { a: { length: 1, tracks: { leg: { x: 1 } } } } }", "leg")]
    [InlineData("Animator: { Clips: { a: { length: 1, events: { 1: Shout } } } }", "Shout")]
    [InlineData("Animator: { Clips: { a: { length: 1 } }, Rules: [a -> a if cross] }", "cross")]
    public void A_dangling_name_is_an_error_with_file_and_line(string line, string name)
    {
        Content(("doll.svg", Doll), ("bad.yaml", $"figure: doll\n{line}"));
        string message = Assert.Throws<ContentException>(() => Assets.Template("bad")).Message;
        Assert.StartsWith("bad.yaml:2:", message);
        Assert.Contains(name, message);
    }
}
