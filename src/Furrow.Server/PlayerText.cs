using System.Text;

namespace Furrow.Server;

/// <summary>Makes what a player sent fit to be shown to others, stored and logged.</summary>
internal static class PlayerText
{
    public const string Nameless = "访客";

    /// <summary>At four bytes a character, a full leaderboard of such names still fits in one frame.</summary>
    private const int NameLength = 24;
    private const int LineLength = 100;

    public static string Name(string text) => Clean(text, NameLength) is { Length: > 0 } name ? name : Nameless;

    public static string Line(string text) => Clean(text, LineLength);

    private static string Clean(string text, int length) =>
        string.Concat(text.EnumerateRunes().Where(character => !Rune.IsControl(character)).Take(length));
}
