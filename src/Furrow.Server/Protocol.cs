using System.Buffers.Binary;
using System.Text;

namespace Furrow.Server;

/// <summary>
/// UTF-8 texts, each after a little-endian length that counts its own four bytes. A text that begins with none of the
/// keywords is a chat line.
/// </summary>
public static class Protocol
{
    public const int HeaderLength = 4;
    public const int MaxFrameLength = 10240;

    public const string VersionRequest = "获取版本号:";
    public const string NameRequest = "name:";
    public const string ScoreRequest = "写入小游戏排行数据:";
    public const string LeaderboardRequest = "获取广告小游戏排行数据:";

    public const string VersionReply = "当前版本号:";
    public const string LeaderboardReply = "广告小游戏排行数据:";
    public const string CountReply = "更新在线人数:";

    public static byte[] Frame(string text)
    {
        byte[] frame = new byte[HeaderLength + Encoding.UTF8.GetByteCount(text)];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(frame.Length, MaxFrameLength);
        BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length);
        Encoding.UTF8.GetBytes(text, frame.AsSpan(HeaderLength));
        return frame;
    }

    /// <exception cref="InvalidDataException">No frame has that length.</exception>
    public static int BodyLength(ReadOnlySpan<byte> header) =>
        BinaryPrimitives.ReadInt32LittleEndian(header) is var length and >= HeaderLength and <= MaxFrameLength
            ? length - HeaderLength
            : throw new InvalidDataException("bad frame length");

    /// <summary>What follows the keyword; null if the text does not begin with it.</summary>
    public static string? After(string keyword, string text) =>
        text.StartsWith(keyword, StringComparison.Ordinal) ? text[keyword.Length..] : null;
}
