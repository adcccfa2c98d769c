/*
 * Turns the YAML nodes of a level into plain objects, whose property names become the JSON keys,
 * and serialises them. Waves and Limits hold each short form against a regex for the whole line,
 * and a mismatch raises an error on the node at fault. The sequences are lazy, so such errors
 * surface only once something enumerates them, as Write does.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Furrow.Content.Tables;

/// <summary>Expands a level's short forms into the records of its JSON columns.</summary>
internal static partial class LevelJson
{
    /// <summary>
    /// The group id repeats within one match, so its Captures hold all the numbers. Nine digits at
    /// most keep int.Parse from overflowing, and an empty list does not match.
    /// </summary>
    private const string IdList = @"\[ *(?<id>[0-9]{1,9})(, *(?<id>[0-9]{1,9}))* *\]";

    private static readonly JsonSerializerOptions readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [GeneratedRegex(@"^(?<count>[0-9]{1,9}) +x +" + IdList + @" +every +(?<seconds>[0-9]+(\.[0-9]+)?)$")]
    private static partial Regex Wave { get; }

    [GeneratedRegex("^(?<rule>only|not) +" + IdList + "$")]
    private static partial Regex Limit { get; }

    public static string Write(IEnumerable<object> records) => JsonSerializer.Serialize(records, readable);

    public static IEnumerable<object> Waves(Node waves) => waves.Items.Select(wave =>
    {
        var match = Parse(wave, Wave, "'3 x [1, 12] every 8'");
        // '3 x [1, 12] every 8' gives 怪物Ids [1, 12], 间隔 8 and 数量 3.
        return new
        {
            怪物Ids = Ids(match),
            间隔 = double.Parse(match.Groups["seconds"].Value, CultureInfo.InvariantCulture),
            数量 = int.Parse(match.Groups["count"].Value),
        };
    });

    public static IEnumerable<object> Limits(Node limits, Node heights) => limits.Entries.Select(limit =>
    {
        var row = limit.Key.Integer;
        // Rows count from 0, so with five heights the keys 0 to 4 pass.
        if (row < 0 || row >= heights.Items.Count)
            throw limit.Key.Error($"there is no row {row}");
        var match = Parse(limit.Value, Limit, "'only [2, 9]' or 'not [3]'");
        var only = match.Groups["rule"].Value == "only";
        // 'only [2, 9]' fills 只刷怪id and leaves 不刷怪id empty; 'not [3]' does the reverse.
        return new { 行数 = row, 不刷怪id = only ? [] : Ids(match), 只刷怪id = only ? Ids(match) : [] };
    });

    public static IEnumerable<object> SpawnRows(Node heights) =>
        heights.Items.Select((height, row) => new { 行 = row, Y = height.Number });

    private static Match Parse(Node line, Regex form, string example) =>
        form.Match(line.Text) is { Success: true } match ? match : throw line.Error($"expected the like of {example}");

    private static int[] Ids(Match match) => [.. match.Groups["id"].Captures.Select(id => int.Parse(id.Value))];
}
