namespace Furrow.Game;

/// <summary>The tags that templates give their objects, and which of them meet.</summary>
public static class 标签
{
    public const string 僵尸 = "僵尸";
    public const string 植物 = "植物";
    public const string 子弹 = "子弹";
    public const string 小推车 = "小推车";
    public const string 光幕 = "光幕";
    public const string 预选卡槽 = "预选卡槽";

    /// <summary>Blasts, splashes, the chomper's box and the lawn edge have no tag.</summary>
    private const string 区域 = "";

    /// <summary>The zombie hears first, or else a parked mower would kill it without ever starting.</summary>
    public static readonly (string, string)[] 相遇 =
        [(僵尸, 子弹), (僵尸, 植物), (僵尸, 小推车), (僵尸, 区域), (植物, 子弹), (光幕, 子弹)];
}
