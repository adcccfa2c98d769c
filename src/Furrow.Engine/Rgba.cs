/*
 * Carries a colour as four floats, which tints multiply, fades blend and Parse reads from
 * hexadecimal text. Nothing here clamps a channel to its range.
 */
using System.Globalization;

namespace Furrow.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Red = new(1, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// A t outside 0 to 1 is not clamped, so it runs past the end colours.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Parse(string text)
    {
        // The lengths count the "#": "#FF000080" has 9 characters and gives red with alpha
        // 128/255, about 0.5, while 7 characters mean full alpha.
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            throw new FormatException($"'{text}' is not a colour like \"#RRGGBB\" or \"#RRGGBBAA\"");
        float Channel(int at) => byte.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber) / 255f;
        return new(Channel(1), Channel(3), Channel(5), text.Length == 9 ? Channel(7) : 1);
    }
}
