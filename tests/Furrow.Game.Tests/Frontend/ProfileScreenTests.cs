/*
 * Walks through the profile screen as a player would: creating, choosing, renaming and deleting.
 * The constructor opens the screen, so every test begins with it open and 默认用户 as the current
 * profile. Create and Select are the shared steps. After a refused name the dialog stays open, and
 * the test has to cancel it before going on.
 */
namespace Furrow.Game.Tests.Frontend;

public sealed class ProfileScreenTests : IDisposable
{
    private readonly Playtest game = new();

    public ProfileScreenTests() => game.Click("牌子2");

    private static string Names => string.Join(" ", 用户配置.所有用户配置.Select(profile => profile.玩家名字));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_profile_is_created_switched_to_renamed_and_deleted()
    {
        Create("阿福");
        Select("阿福");
        // Selecting a row only marks it; cancelling must leave the current profile as it was, and
        // 确定 makes the switch.
        game.Click("用户设置/取消");
        Assert.Equal("默认用户", game.TextOf("牌子1/用户名"));

        game.Click("牌子2");
        Select("阿福");
        game.Click("用户设置/确定");
        Assert.Equal("阿福", game.TextOf("牌子1/用户名"));

        game.Click("牌子2");
        game.Click("用户设置/重命名");
        // The field starts with the old name and typing appends to it, so 阿福 becomes 阿福伯.
        game.Type("伯");
        game.Tap(Key.Enter);
        // Enter belongs to the open dialog and must not bring up the online chat box as well.
        Assert.False(Game.Online.聊天框.聊天框显示);
        game.Click("修改用户界面/确定");
        Assert.Equal(("默认用户 阿福伯", "阿福伯"), (Names, game.TextOf("牌子1/用户名")));

        game.Click("用户设置/删除");
        Assert.Equal(("默认用户", "默认用户", false), (Names, game.One<用户设置>().选中名字, game.Host.TakesText));
    }

    [Fact]
    public void A_name_that_another_profile_has_is_refused_with_a_word()
    {
        Create("默认用户");
        Assert.NotEmpty(game.One<新建用户界面>().提示.Text);
        game.Click("新建用户界面/取消");

        Create("阿福");
        game.Click("用户设置/重命名");
        // Creating 阿福 did not select it, so this renames 默认用户 to a name that is taken.
        game.Tap(Key.SelectAll);
        game.Type("阿福");
        game.Click("修改用户界面/确定");
        Assert.NotEmpty(game.One<修改用户界面>().提示.Text);
        Assert.Equal("默认用户 阿福", Names);
    }

    /// <summary>
    /// U+3000 is the full-width space: such a name is not empty, but has to be refused like an
    /// empty one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \u3000")]
    public void A_blank_name_is_refused_with_a_word(string blank)
    {
        Create(blank);
        Assert.Equal("名字不能是空的，请写一个名字", game.One<新建用户界面>().提示.Text);
        game.Click("新建用户界面/取消");

        game.Click("用户设置/重命名");
        game.Tap(Key.SelectAll);
        game.Tap(Key.Delete);
        if (blank.Length > 0) game.Type(blank);
        game.Click("修改用户界面/确定");
        Assert.Equal("名字不能是空的，请写一个名字", game.One<修改用户界面>().提示.Text);
        Assert.Equal(("默认用户", "默认用户"), (Names, game.TextOf("牌子1/用户名")));
    }

    [Fact]
    public void A_long_list_scrolls()
    {
        for (int i = 1; i <= 12; i++) Create($"老{i}");
        Select("老12");
        game.Click("用户设置/确定");
        Assert.Equal("老12", 用户配置.玩家名字);
    }

    private void Create(string name)
    {
        // The wheel acts on what lies under the pointer. Scrolling to the end first keeps the
        // button within reach when the list is long.
        game.PointAt(game.One<ScrollView>().Position);
        game.Do(new InputEvent.Wheel(-99));
        game.Click("用户设置/新建用户按钮");
        game.Type(name);
        game.Click("新建用户界面/确定");
    }

    /// <summary>
    /// Content may hold children without a 用户名 label, which the null check skips.
    /// </summary>
    private void Select(string name) =>
        game.Click(game.One<ScrollView>().Content.Children.First(row => row.Find("用户名")?.Need<Label>().Text == name));
}
