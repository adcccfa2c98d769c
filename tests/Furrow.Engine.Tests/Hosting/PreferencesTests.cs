/*
 * Checks which save is loaded after an interrupted write, damage or a full failure to write, and
 * what the player is told. Preferences is static, so the constructor points it at a fresh folder
 * and each test works on that. Save sets a value and flushes it, and Reopen stands for starting
 * the game again. The tests then compare the files, the notices and the logged levels.
 */
using System.Text.Json;
using Furrow.Engine.Hosting;

namespace Furrow.Engine.Tests.Hosting;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("furrow-").FullName;
    private readonly List<LogLevel> logged = [];

    public PreferencesTests()
    {
        // Subscribed before Open so that what opening logs is caught too. The event is static, so
        // Dispose must unsubscribe.
        Log.Written += Record;
        Preferences.Open(folder);
    }

    private string Main => Path.Combine(folder, Preferences.FileName);

    private string LastGood => Path.Combine(folder, Preferences.LastGoodFileName);

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_save_is_a_readable_object_of_strings_and_a_kill_at_any_step_leaves_one_that_loads()
    {
        Save("旧");
        Save("新");
        Assert.Equal("""{"名":"新"}""", File.ReadAllText(Main));

        // Half a temporary file is what a kill during writing leaves; the main file is still whole
        // and must win.
        File.WriteAllText(Main + ".tmp", """{"名":"半""");
        Assert.Equal("新", Reopen());

        Assert.Empty(Notices());

        // Where replacing a file takes two steps, the game may stop between them; or the player deleted it.
        File.Delete(Main);
        // The last good file holds the save before the latest, so the value goes back one step.
        Assert.Equal("旧", Reopen());
        Assert.Contains("找不到存档", Assert.Single(Notices()));

        Save("再");
        Assert.Equal("再", Reopen());
        Assert.Empty(Notices());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"名":"半""")]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"名":null}""")]
    [InlineData("""{"名":3}""")]
    public void An_unreadable_file_is_kept_aside_and_the_last_good_one_used(string damage)
    {
        Save("旧");
        Save("新");
        File.WriteAllText(Main, damage);

        Assert.Equal("旧", Reopen());
        Assert.Contains("上一份完好的存档", Assert.Single(Notices()));
        Assert.Equal([LogLevel.Warning], logged);

        Save("一");
        Save("二");
        // Two further saves would have pushed the damaged text out of both the main and the last
        // good file, so it must have a file of its own.
        Assert.Equal([damage], KeptAside());
    }

    [Fact]
    public void A_value_that_its_reader_refuses_condemns_the_file_and_none_kept_aside_is_overwritten()
    {
        File.WriteAllText(Main, "first");
        Reopen();
        Save("bad too");
        Save("bad");
        Reopen();

        // Both saves hold text that is no number. The reader throws on the main file and then on
        // the last good one, both are set aside, and the answer is 0.
        Assert.Equal(0, Preferences.Get("名", text => text == "" ? 0 : JsonSerializer.Deserialize<int>(text)));

        Assert.Contains("新建", Assert.Single(Notices()));
        Assert.Equal(["first", """{"名":"bad"}""", """{"名":"bad too"}"""], KeptAside());
    }

    [Fact]
    public void A_failing_write_spares_the_old_save_and_is_told_once_until_it_works_again()
    {
        Save("旧");
        // A folder under the temporary file's name makes writing fail while the main file stays
        // readable.
        var obstacle = Directory.CreateDirectory(Main + ".tmp");

        Save("一");
        Save("二");

        // The newest value lives on in memory although the disk still has the old one.
        Assert.Equal("二", Preferences.Get("名"));
        Assert.Equal("""{"名":"旧"}""", File.ReadAllText(Main));
        Assert.Contains("写不进去", Assert.Single(Notices()));
        Assert.Equal([LogLevel.Warning], logged);

        obstacle.Delete();
        Save("三");
        obstacle.Create();
        Save("四");
        // The save that worked in between ends the silence, so the next failure is told again.
        // That last value never reached the disk, hence the older one on reopening.
        Assert.Single(Notices());
        Assert.Equal("三", Reopen());
    }

    private static void Save(string value)
    {
        Preferences.Set("名", value);
        Preferences.Flush();
    }

    private static List<string> Notices()
    {
        var notices = new List<string>();
        // Taking a notice removes it, so a later call returns only what has come since.
        while (Preferences.TryTakeNotice(out var text))
            notices.Add(text);
        return notices;
    }

    private string Reopen()
    {
        Preferences.Open(folder);
        return Preferences.Get("名");
    }

    private string[] KeptAside() => [.. Directory.GetFiles(folder, "*unreadable*").Order().Select(File.ReadAllText)];

    private void Record(LogLevel level, string text) => logged.Add(level);
}
