/*
 * Takes one level table from its short written forms through the build to the records that the
 * game reads. Rows is put into the sandbox's copy of the table, whole for the good case and with
 * one replacement for each fault. Build faults must name the file and line, so the layout of Rows
 * matters. The last tests skip the build and give JSON columns directly to a level.
 */
using System.Text.Json;
using Furrow.Content;
using Furrow.Game.Data;

namespace Furrow.Game.Tests.Data;

public sealed class LevelTableTests : IDisposable
{
    private const string Table = "小游戏关卡配置";

    /// <summary>
    /// Line offsets count from the draft row as 0, so 初始阳光: 150 is at 3 and the wave at 13. Adding
    /// or moving a line shifts the numbers in the fault cases.
    /// </summary>
    private const string Rows = """
        - { 关卡Id: 0, 关卡名字: 草稿, 初始阳光: 0, 最后一波间隔: 0 }
        - 关卡Id: 7
          关卡名字: 试田
          初始阳光: 150
          最后一波间隔: 2
          僵尸生成Y坐标: [1.5, -1]
          植物种植坐标: |
            . x x x x x x x x
            x ~ x x x x x x #
          刷怪限制:
            0: not [3]
            1: only [2, 9]
          刷怪机制:
            - 3 x [1, 12] every 8.5
        """;

    private readonly DataSandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void The_short_forms_of_a_level_reach_the_game_as_records()
    {
        sandbox.SetRows(Table, Rows);
        sandbox.Start();

        // The draft with id 0 is left out, so one level remains. Its picture path is not in Rows
        // and comes from the table's defaults.
        var level = Assert.Single(关卡配置.小游戏关卡配置s);
        Assert.Equal((7, 150, "界面/奖杯"), (level.关卡Id, level.初始阳光, level.过关图片路径));
        Assert.Equal([(0, 1.5f), (1, -1f)], level.僵尸生成Y坐标.Select(row => (row.行, row.Y)));
        // An x yields no record; only the three other marks do. The ~ at row 1, column 1 requires
        // plant 27 and the # at column 8 requires 15. X is -5.25 plus 1.38 for each column, and Y
        // comes from the row's 僵尸生成Y坐标.
        Assert.Equal(
            [(0, 0, -5.25f, 1.5f, ""), (1, 1, -3.87f, -1f, "27"), (1, 8, 5.79f, -1f, "15")],
            level.植物种植坐标.Select(cell => (cell.行, cell.列, cell.X, cell.Y, Ids(cell.需要植物Id))));
        Assert.Equal([false, true, true], level.植物种植坐标.Select(cell => cell.默认种植对象 != ""));
        Assert.Equal(
            [(0, "3", ""), (1, "", "2 9")],
            level.刷怪限制.Select(limit => (limit.行数, Ids(limit.不刷怪id), Ids(limit.只刷怪id))));

        // A battle uses up its waves, and the next one must get them all again.
        level.刷怪机制.Clear();
        Assert.Equal([(3, "1 12", 8.5f)], level.刷怪机制.Select(wave => (wave.数量, Ids(wave.怪物Ids), wave.间隔)));
    }

    /// <summary>
    /// The number is the offset from the first row's line. A duplicate id or a missing key is
    /// reported where its row begins, at 1, and a wrong value on its own line.
    /// </summary>
    [Theory]
    [InlineData("关卡Id: 7", "关卡Id: 0", 1, "already a row")]
    [InlineData("  初始阳光: 150\n", "", 1, "初始阳光 is missing")]
    [InlineData("初始阳光: 150", "初始太阳: 150", 3, "unknown key")]
    [InlineData("初始阳光: 150", "初始阳光: 1.5", 3, "not a whole number")]
    [InlineData("初始阳光: 150", "初始阳光: 1: 2", 3, "mapping")]
    [InlineData("[1.5, -1]", "[1.5, -1, -2]", 6, "3 lines")]
    [InlineData("x ~ x", "x ? x", 8, "not in the legend")]
    [InlineData("x ~ x", "x ~", 8, "9 marks")]
    [InlineData("1: only", "2: only", 11, "no row 2")]
    [InlineData("[1, 12]", "[]", 13, "expected the like of")]
    public void A_fault_in_a_table_stops_the_build_with_its_file_and_line(string good, string bad, int at, string text)
    {
        var first = sandbox.SetRows(Table, Rows.Replace(good, bad));

        var error = Assert.Throws<Content.ContentException>(sandbox.Build);

        Assert.Contains($"{Table}.yaml({first + at})", error.Message);
        Assert.Contains(text, error.Message);
        // A build that fails must leave no database behind.
        Assert.False(File.Exists(sandbox.Shipped));
    }

    [Fact]
    public void A_json_column_may_be_empty_omit_keys_or_have_strange_ones()
    {
        // 刷怪机制str is left unset and gives an empty list. Omitted keys give empty lists or text,
        // not null, and the unknown 备注 is ignored.
        var level = new 关卡配置 { 刷怪限制str = """[{"行数":2,"备注":"x"}]""", 植物种植坐标str = """[{"列":4}]""" };

        Assert.Empty(level.刷怪机制);
        Assert.True(level.刷怪限制 is [{ 行数: 2, 不刷怪id: [], 只刷怪id: [] }]);
        Assert.True(level.植物种植坐标 is [{ 列: 4, 默认种植对象: "", 需要植物Id: [] }]);
    }

    /// <summary>
    /// The shapes are a text cut short, an object in place of the array, a null element and a
    /// number where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("""[{"怪物Ids":3}]""")]
    public void A_json_column_of_the_wrong_shape_is_an_error(string json) =>
        Assert.Throws<JsonException>(() => new 关卡配置 { 刷怪机制str = json }.刷怪机制);

    /// <summary>
    /// Turns a list into text because lists inside a tuple would be compared by reference, not by
    /// content.
    /// </summary>
    private static string Ids(List<int> ids) => string.Join(' ', ids);
}
