/*
 * Declares the layout of the tables as data: Table.Read fills the cells of a row in the order of
 * the columns here, and the column keys are also the only ones it allows in a row or in the
 * defaults. The short forms of the level tables go through LevelJson and the Lawn passed in.
 */
using static Furrow.Content.Tables.Column;

namespace Furrow.Content.Tables;

/// <summary>The five tables. The game finds each column by its name.</summary>
internal static class Schema
{
    /// <summary>
    /// An upgrade entry whose 目标等级 is [2, 3, 4] stands for three rows. Its other lists must then
    /// have three items too, while a single value serves all three rows. A plant thus has several
    /// rows, so only the pair of 植物Id and 目标等级 is unique.
    /// </summary>
    public static Table[] Tables(Lawn lawn) =>
    [
        new("植物基础数据", Unique: ["Id"],
        [
            Integer("Id"), Text("名字"), Text("描述"), Integer("攻击"), Integer("血量"), Real("攻击间隔"), Real("冷却"),
            Integer("阳光产量"), Integer("费用"), Integer("连发次数"), Integer("开局冷却"), Text("植物贴图路径"),
            Real("植物贴图缩放比例"), Text("鼠标挂载图路径"), Text("卡片贴图路径"), Text("预制体路径"),
            Text("子弹预制体路径"),
            Integer("当前等级"), Text("卡片颜色"), Integer("卡片排序"),
        ]),
        new("植物升级配置", Unique: ["植物Id", "目标等级"],
        [
            RowNumber, Integer("植物Id"), Text("名字"), Integer("增加攻击"), Integer("增加血量"), Real("减少攻击间隔"),
            Real("减少冷却"), Integer("增加阳光产量"), Integer("减少费用"), Integer("增加连发次数"), Integer("需要脑子"),
            Integer("目标等级"),
        ], StepsBy: "目标等级"),
        new("僵尸数据", Unique: ["Id"],
        [
            Integer("Id"), Text("名字"), Real("脑子掉率"), Real("基础移动速度"), Integer("僵尸最大血量"),
            Integer("攻击力"), Real("坐标偏移X"), Real("坐标偏移Y"),
        ]),
        Levels("冒险模式关卡配置", lawn),
        Levels("小游戏关卡配置", lawn),
    ];

    /// <summary>
    /// Planting cells and spawn limits depend on the row's 僵尸生成Y坐标, which they take from the row's
    /// node and not from a finished cell, so that column may come last.
    /// </summary>
    private static Table Levels(string name, Lawn lawn) => new(name, Unique: ["关卡Id"],
    [
        RowNumber, Integer("关卡Id"), Text("关卡名字"), Text("关卡主图"), Real("主图缩放比例"),
        Integer("关卡卡片X"), Integer("关卡卡片Y"),
        Json("植物种植坐标", (map, row) => lawn.Cells(map, row["僵尸生成Y坐标"])),
        Json("刷怪机制", (waves, _) => LevelJson.Waves(waves)),
        Json("最后一波刷怪机制", (waves, _) => LevelJson.Waves(waves)),
        Json("刷怪限制", (limits, row) => LevelJson.Limits(limits, row["僵尸生成Y坐标"])),
        Text("过关图片路径"), Text("通关物品路径"), Integer("解锁关卡进度"), Integer("解锁植物Id"),
        Integer("初始阳光"), Integer("最后一波间隔"),
        Json("僵尸生成Y坐标", (heights, _) => LevelJson.SpawnRows(heights)),
    ]);
}
