namespace Furrow.Game.Data;

public static class Common
{
    public const string 冒险前缀 = "冒险模式:";

    /// <summary>The mode being played, or last played: its name, or "冒险模式:" and a level id.</summary>
    public static string? 游戏模式 { get; set; }

    /// <summary>The plant that two plants combine into, or 0.</summary>
    public static int 获取下阶段植物Id(int 当前植物id, int 准备种植植物Id) => (当前植物id, 准备种植植物Id) switch
    {
        (1, 1) => 5,
        (3, 12) => 13,
        _ => 0,
    };
}
