/*
 * Tests how rows are read from the database into objects, and what happens when the file or a
 * query is bad. The sandbox builds a database from a copy of the real tables and starts the game's
 * data on it before each test. Faults do not throw here: they give an empty result and one entry
 * in the sandbox's error list, which the tests count.
 */
using Furrow.Game.Data;

namespace Furrow.Game.Tests.Data;

public sealed class DatabaseTests : IDisposable
{
    private readonly DataSandbox sandbox = new();

    public DatabaseTests() => sandbox.Start();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Columns_are_matched_by_name_whatever_their_order_and_others_are_ignored()
    {
        // Extra has no property and Unmapped has no column, and neither may disturb the rest.
        // Whole numbers also have to fit the float and the bool.
        var row = Assert.Single(SqliteTools.ToModels<Sample>(
            "select 1 as Flag, 'spare' as Extra, 2 as Single, 0.25 as Double, '豆' as Text, 7 as Id"));

        Assert.Equal((7, "豆", 2f, 0.25, true), (row.Id, row.Text, row.Single, row.Double, row.Flag));
    }

    /// <summary>
    /// The cases are a missing column, a name in the wrong case, a null, text, a fraction, a number
    /// too large for an int, an unknown table and a statement that returns no rows. One bad row
    /// drops the good ones before it too.
    /// </summary>
    [Theory]
    [InlineData("select 1 as 行")]
    [InlineData("select 1 as 行, 2 as y")]
    [InlineData("select 1 as 行, 2 as Y union all select 2, null")]
    [InlineData("select 'one' as 行, 2 as Y")]
    [InlineData("select 1.5 as 行, 2 as Y")]
    [InlineData("select 5000000000 as 行, 2 as Y")]
    [InlineData("select * from 没有的表")]
    [InlineData("delete from 植物基础数据")]
    public void A_faulty_query_gives_no_rows_and_one_error(string sql)
    {
        Assert.Empty(SqliteTools.ToModels<关卡配置.怪物生成Y坐标>(sql));
        Assert.Single(sandbox.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("this is no database")]
    public void A_missing_or_damaged_database_is_an_error_even_with_a_good_copy_from_the_last_run(string? damage)
    {
        File.Delete(sandbox.Shipped);
        if (damage is not null)
            File.WriteAllText(sandbox.Shipped, damage);

        // The constructor's Start has already left a good copy in the data folder, and it must not
        // stand in for the damaged file.
        SqliteTools.AutoCrateDb(sandbox.Shipped, sandbox.DataFolder);
        植物属性.Init();

        Assert.Empty(植物属性.植物属性s);
        Assert.Single(sandbox.Errors);
    }

    [Fact]
    public void The_shipped_database_survives_being_its_own_working_copy()
    {
        // Source and target are the same path here, so clearing the target before copying would
        // lose the tables.
        SqliteTools.AutoCrateDb(sandbox.Shipped, Path.GetDirectoryName(sandbox.Shipped)!);
        植物属性.Init();

        Assert.NotEmpty(植物属性.植物属性s);
    }

    [Fact]
    public void Every_plant_has_a_row_and_can_be_upgraded_to_its_top_without_breaking_its_numbers()
    {
        Assert.Equal(Enumerable.Range(1, 38), 植物属性.植物属性s.Select(plant => plant.Id));
        Assert.Equal(38, 植物卡片基础数据.植物基础数据s.DistinctBy(card => card.卡片排序).Count());

        foreach (var row in 植物属性.植物属性s)
        {
            Assert.DoesNotMatch("@(?!攻击力|血量|攻击间隔|冷却|阳光产量|费用)", row.描述);
            Assert.Equal($"植物园/{row.名字}/{row.名字}", row.预制体路径);

            // A plant starts at level 1, so a top level of 5 would mean four upgrades, each of
            // which must succeed.
            for (var level = 1; level < 植物升级配置.获取植物最大等级(row.Id); level++)
                Assert.True(植物升级配置.升级(row.Id), row.名字);
            var top = 用户配置.获取植物属性存档(row.Id);
            Assert.True(top.费用 >= 0 && top.冷却 >= row.冷却 / 3 && top.攻击间隔 >= row.攻击间隔 / 3, row.名字);
        }
        Assert.Empty(sandbox.Errors);
    }

    private sealed class Sample
    {
        public int Id { get; set; }
        public string Text { get; set; } = "";
        public float Single { get; set; }
        public double Double { get; set; }
        public bool Flag { get; set; }
        public List<int> Unmapped { get; set; } = [];
    }
}
