/*
 * Checks the buying of plant upgrades against a small 植物升级配置 table. The constructor sets the rows
 * before it starts the sandbox and then grants 150 brains, and xUnit runs it anew for each test
 * case.
 */
using Furrow.Game.Data;

namespace Furrow.Game.Tests.Data;

public sealed class UpgradeTests : IDisposable
{
    private readonly DataSandbox sandbox = new();

    public UpgradeTests()
    {
        sandbox.SetRows("植物升级配置", """
            - { 植物Id: 1, 名字: 样样行, 目标等级: [2, 3], 需要脑子: [100, 30], 增加攻击: [1, 10], 增加血量: 2,
                减少攻击间隔: 0.25, 减少冷却: 0.5, 增加阳光产量: 3, 减少费用: 4, 增加连发次数: 5 }
            - { 植物Id: 2, 名字: 跳级, 目标等级: [4, 2], 需要脑子: 1 }
            """);
        sandbox.Start();
        用户配置.脑子数量 = 150;
    }

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Steps_change_the_profiles_copy_alone_spend_brains_and_are_saved_at_once()
    {
        // The two steps cost 100 and 30, which leaves 20 brains, and level 3 has no further step.
        // Listed gains differ by step (1 + 10 attack), while a single value such as 增加血量 counts at
        // both (2 + 2).
        Assert.Equal([true, true, false], [植物升级配置.升级(1), 植物升级配置.升级(1), 植物升级配置.升级(1)]);
        var row = 植物属性.植物属性s[0];
        sandbox.Start();

        var plant = Assert.Single(用户配置.植物属性存档s);
        Assert.Equal((20, 3), (用户配置.脑子数量, plant.当前等级));
        Assert.Equal(
            (row.攻击 + 11, row.血量 + 4, row.阳光产量 + 6, row.费用 - 8, row.连发次数 + 10),
            (plant.攻击, plant.血量, plant.阳光产量, plant.费用, plant.连发次数));
        Assert.Equal(row.攻击间隔 - 0.5, plant.攻击间隔, precision: 4);
        Assert.Equal(row.冷却 - 1.0, plant.冷却, precision: 4);
    }

    /// <summary>
    /// Plant 2 pays 1 brain for level 2 and then stops, because level 3 is missing although level 4
    /// is listed. Plant 3 has no row at all.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 2, 149)]
    [InlineData(3, 1, 1, 150)]
    public void Upgrading_stops_where_the_next_level_has_no_step(int id, int top, int reached, int brains)
    {
        植物升级配置.升级(id);

        Assert.False(植物升级配置.升级(id));
        Assert.Equal(top, 植物升级配置.获取植物最大等级(id));
        Assert.Equal((reached, brains), (用户配置.获取植物属性存档(id).当前等级, 用户配置.脑子数量));
    }
}
