using System.Buffers.Binary;
using System.Text;

namespace Furrow.Game.Online;

/// <summary>
/// What travels between the game and its server: UTF-8 texts, each after a little-endian length that counts its own
/// four bytes. A text that begins with none of the keywords is a chat line.
/// </summary>
internal static class 协议
{
    public const string 版本请求 = "获取版本号:";
    public const string 名字请求 = "name:";
    public const string 成绩请求 = "写入小游戏排行数据:";
    public const string 排行请求 = "获取广告小游戏排行数据:";

    public const string 版本回复 = "当前版本号:";
    public const string 排行回复 = "广告小游戏排行数据:";
    public const string 人数回复 = "更新在线人数:";

    private const int 帧头长度 = 4;
    private const int 最大帧长 = 10240;

    private static readonly string[] 请求 = [版本请求, 名字请求, 成绩请求, 排行请求];

    public static bool 是请求(string 文本) => 请求.Any(关键字 => 文本.StartsWith(关键字, StringComparison.Ordinal));

    /// <summary>The text without the keyword, wherever that occurs; null if the text does not begin with it.</summary>
    public static string? 正文(string 文本, string 关键字) =>
        文本.StartsWith(关键字, StringComparison.Ordinal) ? 文本.Replace(关键字, "") : null;

    public static byte[] 封帧(string 文本)
    {
        byte[] 帧 = new byte[帧头长度 + Encoding.UTF8.GetByteCount(文本)];
        BinaryPrimitives.WriteInt32LittleEndian(帧, 帧.Length);
        Encoding.UTF8.GetBytes(文本, 帧.AsSpan(帧头长度));
        return 帧;
    }

    /// <summary>The texts as they arrive. Ends only by an exception, also when the other side closes.</summary>
    public static async IAsyncEnumerable<string> 读帧(Stream 流)
    {
        byte[] 帧头 = new byte[帧头长度];
        while (true)
        {
            await 流.ReadExactlyAsync(帧头);
            int 帧长 = BinaryPrimitives.ReadInt32LittleEndian(帧头);
            if (帧长 is < 1 or 帧头长度 or > 最大帧长) continue;
            if (帧长 < 帧头长度) throw new InvalidDataException($"A frame cannot be {帧长} bytes long.");
            byte[] 内容 = new byte[帧长 - 帧头长度];
            await 流.ReadExactlyAsync(内容);
            yield return Encoding.UTF8.GetString(内容);
        }
    }
}
