using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Furrow.Game.Battle;

namespace Furrow.Game.Data;

/// <summary>
/// The JSON arrays of the save, level tables and leaderboard. Generated, as reflection starts slowly.
/// </summary>
[JsonSerializable(typeof(List<用户配置class>))]
[JsonSerializable(typeof(List<刷怪机制>))]
[JsonSerializable(typeof(List<刷怪限制>))]
[JsonSerializable(typeof(List<关卡配置.怪物生成Y坐标>))]
[JsonSerializable(typeof(List<关卡配置.植物种植网格>))]
[JsonSerializable(typeof(List<广告小游戏排行数据>))]
internal sealed partial class DataJson : JsonSerializerContext
{
    private static readonly DataJson strict = new(new JsonSerializerOptions
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        Converters = { new FiniteFloat() },
    });

    /// <summary>An empty text is an empty list. Null in place of a list, a record or a string is an error.</summary>
    /// <exception cref="JsonException">The text is not an array of <typeparamref name="T"/>.</exception>
    public static List<T> ReadList<T>(string text) where T : class
    {
        if (text.Length == 0)
            return [];
        return JsonSerializer.Deserialize(text, typeof(List<T>), strict) is List<T> list && !list.Contains(null!)
            ? list
            : throw new JsonException($"Not an array of {typeof(T).Name}.");
    }

    public static string WriteList<T>(List<T> list) => JsonSerializer.Serialize(list, typeof(List<T>), strict);

    /// <summary>
    /// Reads a sample of each level column, on the thread that calls it, so that the code for reading them is compiled
    /// by the time a battle reads its own: else it would be, in the battle's first frame.
    /// </summary>
    public static void Warm()
    {
        ReadList<刷怪机制>("""[{"怪物Ids":[1,2],"间隔":1.5,"数量":2}]""");
        ReadList<刷怪限制>("""[{"行数":0,"不刷怪id":[1],"只刷怪id":[2]}]""");
        ReadList<关卡配置.怪物生成Y坐标>("""[{"行":0,"Y":1.5}]""");
        ReadList<关卡配置.植物种植网格>(
            """[{"禁止植物Id":[1],"需要植物Id":[2],"默认种植对象":"","行":0,"列":0,"X":1.5,"Y":1.5}]""");
    }

    /// <summary>The stock reader takes 1e99 for infinity, which the writer then refuses at every save.</summary>
    private sealed class FiniteFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
