/*
 * Checks how player profiles are saved, loaded, switched, renamed and deleted, and what happens
 * when the save is damaged or gone. Start writes a save into the test's own DataSandbox and starts
 * on it. Several tests then call sandbox.Start again, so that their assertions see what a new
 * start reads from disk and not what memory still holds. The save is a JSON object that keeps the
 * profile list as a string of JSON under one key, which Stored and Store unwrap and wrap. Profiles
 * reduces the loaded list to names and brain counts, in list order.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Furrow.Engine.Hosting;
using Furrow.Game.Data;

namespace Furrow.Game.Tests.Data;

public sealed class ProfileTests : IDisposable
{
    private const string Key = "所有用户配置";

    private readonly DataSandbox sandbox = new();

    private static IEnumerable<(string, int)> Profiles => 用户配置.所有用户配置.Select(user => (user.玩家名字, user.脑子数量));

    private static List<SceneObject> Dialogs => [.. Stage.Root.Tree().Where(thing => thing.Name == "消息弹框")];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void The_first_start_saves_a_default_profile_with_every_level_open()
    {
        sandbox.Start();

        var saved = Assert.Single(JsonSerializer.Deserialize<List<用户配置class>>(Stored(sandbox.SaveFile))!);
        Assert.True(saved is { 玩家名字: "默认用户", 默认用户: true, 冒险关卡进度: 999, 脑子数量: 0, 全局背景音量: 1 });
        // A first start has no older save to lose, so creating the default profile must not raise
        // the notice.
        Assert.False(Preferences.TryTakeNotice(out _));
    }

    [Fact]
    public void A_save_of_the_first_release_loads_and_is_written_back_in_the_same_form()
    {
        var fixture = Path.Combine(DataSandbox.Repository, "tests/Furrow.Game.Tests/Data/Fixtures/preferences.json");
        File.Copy(fixture, sandbox.SaveFile);

        sandbox.Start();

        Assert.Equal(("小满", 5, 0.25f, 0.5f, true),
            (用户配置.玩家名字, 用户配置.脑子数量, 用户配置.全局背景音量, 用户配置.全局音效音量, 用户配置.贷款模式开关));
        Assert.True(用户配置.获取植物属性存档(1) is { 当前等级: 2, 攻击: 23, 攻击间隔: 1.3f });

        // A switch opens every level and plant; nothing else may differ.
        var expected = JsonNode.Parse(Stored(fixture))!;
        // Only the second profile is patched. Its plant list comes from the loaded profile, so the
        // comparison proves that file and memory agree, not which plants are listed.
        expected[1]!["冒险关卡进度"] = 999;
        expected[1]!["可用植物Id"] = JsonSerializer.SerializeToNode(用户配置.可用植物Id);
        // Comparing the JSON text also pins the order of the properties and the way numbers are
        // written.
        Assert.Equal(expected.ToJsonString(), JsonNode.Parse(Stored(sandbox.SaveFile))!.ToJsonString());
    }

    [Fact]
    public void A_switch_drops_what_was_not_saved_and_is_remembered_by_the_next_start()
    {
        // The unknown key 新键 must not stop the load, and with no profile marked 默认用户 the first one
        // becomes current.
        Start("""[{"玩家名字":"甲","脑子数量":1,"新键":0},{"玩家名字":"乙","脑子数量":2}]""");
        Assert.Equal("甲", 用户配置.玩家名字);

        // These 50 brains are never saved: the switch to 乙 reloads the profiles, so 甲 is back at 1
        // below.
        用户配置.脑子数量 = 50;
        用户配置.切换用户配置("乙");
        用户配置.增加用户("丙");
        // Nobody has this name, so the next three calls must change nothing: 乙 stays current and
        // no 丁 appears.
        用户配置.切换用户配置("无此人");
        用户配置.删除用户("无此人");
        用户配置.重命名("无此人", "丁");
        sandbox.Start();

        Assert.Equal([("甲", 1), ("乙", 2), ("丙", 0)], Profiles);
        Assert.Equal("乙", Assert.Single(用户配置.所有用户配置, user => user.默认用户).玩家名字);
    }

    [Fact]
    public void Renaming_switches_to_the_first_profile_of_the_new_name_and_loses_neither()
    {
        Start("""[{"玩家名字":"甲","脑子数量":1},{"玩家名字":"乙","脑子数量":2,"默认用户":true}]""");

        // 乙 is current with 2 brains. After the renaming two profiles are called 甲, and the first
        // match, with 1 brain, becomes current.
        用户配置.重命名("乙", "甲");
        sandbox.Start();

        Assert.Equal([("甲", 1), ("甲", 2)], Profiles);
        Assert.Equal(1, 用户配置.脑子数量);
    }

    [Fact]
    public void A_profile_saved_without_a_name_still_loads_and_another_can_be_added()
    {
        Start("""[{"玩家名字":"","脑子数量":3}]""");
        用户配置.增加用户("");
        sandbox.Start();

        Assert.Equal([("", 3), ("", 0)], Profiles);
        Assert.Equal((3, true), (用户配置.脑子数量, 用户配置.所有用户配置[0].默认用户));
    }

    /// <summary>
    /// The 9 brains go to the current profile. In the first case that is 乙, which survives and
    /// keeps them; in the second and third it is the deleted one, so the other shows its own 2.
    /// Deleting the last profile gives a fresh 默认用户 with 0.
    /// </summary>
    [Theory]
    [InlineData("""[{"玩家名字":"甲"},{"玩家名字":"乙","默认用户":true}]""", "甲", "乙", 9)]
    [InlineData("""[{"玩家名字":"甲"},{"玩家名字":"乙","脑子数量":2}]""", "甲", "乙", 2)]
    [InlineData("""[{"玩家名字":"甲"},{"玩家名字":"甲","脑子数量":2}]""", "甲", "甲", 2)]
    [InlineData("""[{"玩家名字":"默认用户"}]""", "默认用户", "默认用户", 0)]
    public void A_deleted_profile_leaves_nothing_to_another(string save, string deleted, string left, int brains)
    {
        Start(save);
        用户配置.脑子数量 = 9;

        用户配置.删除用户(deleted);

        Assert.Equal([(left, brains)], Profiles);
        Assert.Equal((left, brains), (用户配置.玩家名字, 用户配置.脑子数量));
    }

    /// <summary>
    /// The damage always sits in the inner string, while the outer object stays valid JSON. The
    /// cases run from text that cannot be parsed, through a wrong root, to nulls and values that do
    /// not fit their fields.
    /// </summary>
    [Theory]
    [InlineData("""[{"玩家名字":"甲""")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"玩家名字":"甲"}""")]
    [InlineData("[null]")]
    [InlineData("""[{"玩家名字":null}]""")]
    [InlineData("""[{"脑子数量":"多"}]""")]
    [InlineData("""[{"全局背景音量":1e99}]""")]
    [InlineData("""[{"可用植物Id":null}]""")]
    [InlineData("""[{"植物属性存档s":null}]""")]
    [InlineData("""[{"植物属性存档s":[null]}]""")]
    public void Unreadable_profiles_are_kept_aside_and_the_last_good_ones_used(string damage)
    {
        Store(Path.Combine(sandbox.DataFolder, Preferences.LastGoodFileName), """[{"玩家名字":"甲","脑子数量":4}]""");

        Start(damage);

        Assert.Equal([("甲", 4)], Profiles);
        Assert.True(Preferences.TryTakeNotice(out _));
        // The rejected text must survive unchanged, in exactly one file.
        Assert.Equal(damage, Stored(Assert.Single(Directory.GetFiles(sandbox.DataFolder, "*unreadable*"))));
    }

    [Theory]
    [InlineData("[{", "存档读不出来，已改用上一份完好的存档。")]
    [InlineData(null, "找不到存档，已改用上一份完好的存档。")]
    public void A_save_that_is_damaged_or_gone_is_told_once_on_the_start_screen(string? save, string notice)
    {
        Store(Path.Combine(sandbox.DataFolder, Preferences.LastGoodFileName), """[{"玩家名字":"甲","脑子数量":4}]""");
        if (save is not null)
            Store(sandbox.SaveFile, save);

        // The block disposes the first game before the second opens the same folder, as closing
        // and launching again would.
        using (var game = new Playtest(dataFolder: sandbox.DataFolder))
        {
            game.Frames();
            Assert.Equal([("甲", 4)], Profiles);
            var dialog = Assert.Single(Dialogs);
            Assert.StartsWith(notice, dialog.Child("Image/显示消息").Need<Label>().Text);
            game.Click(dialog.Child("Image/确定"));
            Assert.Empty(Dialogs);
        }
        using var again = new Playtest(dataFolder: sandbox.DataFolder);
        again.Frames();
        Assert.Empty(Dialogs);
    }

    [Fact]
    public void With_no_good_save_left_the_game_goes_on_with_a_new_profile()
    {
        // There is no last good file here, so the fallback is a new default profile, and the
        // notice is still raised.
        Start("[{");

        Assert.Equal([("默认用户", 0)], Profiles);
        Assert.True(Preferences.TryTakeNotice(out _));
    }

    private static string Stored(string file) => (string)JsonNode.Parse(File.ReadAllText(file))![Key]!;

    /// <summary>
    /// Building the object escapes the text, so even broken profile text gives a readable outer
    /// file.
    /// </summary>
    private static void Store(string file, string profiles) =>
        File.WriteAllText(file, new JsonObject { [Key] = profiles }.ToJsonString());

    private void Start(string profiles)
    {
        Store(sandbox.SaveFile, profiles);
        sandbox.Start();
    }
}
