using Furrow.Game.Frontend.Profiles;

namespace Furrow.Game.Tests.Frontend;

public sealed class ProfileScreenTests : IDisposable
{
    private readonly Playtest game = new();

    public ProfileScreenTests() => game.Frames();

    private static IEnumerable<string> Names => 用户配置.所有用户配置.Select(profile => profile.玩家名字);

    private string Plate => game.TextOf("牌子1/用户名");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AProfileIsCreatedChosenRenamedAndDeleted()
    {
        game.ClickThrough("牌子2");
        Create("王小垄");
        Select("王小垄");
        game.ClickThrough("用户设置/取消", "牌子2", "用户设置/确定");
        Assert.Equal("默认用户", Plate);

        game.ClickThrough("牌子2");
        Select("王小垄");
        game.ClickThrough("用户设置/确定");
        Assert.Equal("王小垄", Plate);

        game.ClickThrough("牌子2", "用户设置/重命名");
        game.Type("子");
        game.ClickThrough("修改用户界面/确定");
        Assert.Equal("王小垄子", Plate);

        game.ClickThrough("用户设置/删除");
        Assert.Equal(["默认用户"], Stage.All<用户名按钮>().Select(NameOn));
        game.ClickThrough("用户设置/删除");
        Assert.Equal("默认用户", game.One<用户设置>().选中的名字);
    }

    [Theory]
    [InlineData("新建用户按钮", "新建用户界面", "阿花", "已经有人用了")]
    [InlineData("用户设置/重命名", "修改用户界面", "阿花", "已经有人用了")]
    [InlineData("新建用户按钮", "新建用户界面", " ", "起个名字")]
    public void ATakenOrBlankNameIsRefusedWithAReason(string opener, string screen, string name, string reason)
    {
        game.ClickThrough("牌子2");
        Create("阿花");
        game.ClickThrough(opener);
        game.Retype(name);
        game.ClickThrough($"{screen}/确定");

        Assert.True(game.Shows(screen));
        Assert.Contains(reason, game.TextOf($"{screen}/提示"));
        Assert.Equal(["默认用户", "阿花"], Names);
    }

    [Fact]
    public void ALongListWithRepeatsLoadsAndScrollsToItsEnd()
    {
        for (int i = 0; i < 12; i++) 用户配置.增加用户($"村民{i / 2}");
        场景管理器.返回开始场景();
        game.Frames(2);
        game.ClickThrough("牌子2");
        Assert.Equal(13, Stage.All<用户名按钮>().Count());

        var list = Stage.Root.Child("用户列表").Position;
        game.Drag(list, list + new Vector2(0, 4.5f));
        game.Drag(list, list + new Vector2(0, 4.5f));
        Create("最后一个");
        Assert.Equal("最后一个", Names.Last());
    }

    private static string NameOn(用户名按钮 row) => row.Object.Child("用户名").Need<Label>().Text;

    private void Select(string name) => game.Click(Stage.All<用户名按钮>().First(row => NameOn(row) == name));

    private void Create(string name)
    {
        game.ClickThrough("新建用户按钮");
        game.Type(name);
        game.ClickThrough("新建用户界面/确定");
    }
}
