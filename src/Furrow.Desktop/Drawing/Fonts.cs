/*
 * Picks a typeface for each character on its first lookup and keeps the resulting Letter, so later
 * lookups share it. One Chinese face is chosen as the class initialises; the wider search runs
 * only for characters it lacks.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Furrow.Desktop.Drawing;

/// <summary>Finds characters in the installed fonts: in one Chinese face if it has them, else in any.</summary>
internal static class Fonts
{
    private const char Sample = '垄';

    private static readonly string[] Preferred =
        ["Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei"];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Preferred, which
    /// FindChinese reads.
    /// </summary>
    private static readonly SKTypeface? Chinese = FindChinese();
    private static readonly ConcurrentDictionary<Rune, Letter> Letters = new();

    public static bool HasChinese => Chinese is not null;

    public static Letter Find(Rune character) =>
        Letters.GetOrAdd(character, static unknown => new Letter(FaceFor(unknown.Value), unknown.Value));

    /// <summary>
    /// A character found in no font still gets a face, the Chinese one before the default.
    /// </summary>
    private static SKTypeface FaceFor(int codePoint) =>
        Has(Chinese, codePoint) ? Chinese! : AnyWith(codePoint) ?? Chinese ?? SKTypeface.Default;

    /// <summary>
    /// Select is lazy, so matching stops at the first family whose face contains the sample.
    /// </summary>
    private static SKTypeface? FindChinese() =>
        Preferred.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => Has(face, Sample)) ?? AnyWith(Sample);

    private static SKTypeface? AnyWith(int codePoint)
    {
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], codePoint);
        return Has(face, codePoint) ? face : null;
    }

    private static bool Has(SKTypeface? face, int codePoint)
    {
        if (face is null)
            return false;
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }
}
