/*
 * Lays a text out again only when its Request differs from the last one. Update tries falling font
 * sizes: Break splits the text into lines at each size, until Fits accepts the result or the size
 * is small enough. Place then turns the running pens that Break left into positions in the box, so
 * it must run once, after the last Break.
 */
using System.Numerics;
using System.Text;
using Furrow.Engine.Drawing;

namespace Furrow.Engine.Interface;

/// <summary>
/// Breaks text into lines and places its characters, in pixels around the middle of a box with y down.
/// </summary>
internal sealed class TextLayout
{
    private const string NeverFirst = "，。、；：？！）》」』”’…,.;:?!)%";
    private const float SmallestFont = 8;

    private readonly List<(int First, int End, float Width)> lines = [];
    private Request done;

    public List<(Rune Character, Vector2 Pen)> Glyphs { get; } = [];

    public float FontSize { get; private set; }

    public void Update(in Request request, IPainter painter)
    {
        if (request == done) return;
        done = request;
        // A size of 30 goes to 28, then 26, then 24. At SmallestFont or below the layout is kept
        // even if it overflows.
        for (FontSize = request.FontSize; ; FontSize = MathF.Floor(FontSize * 0.95f))
        {
            Break(request, painter);
            if (Fits(request) || FontSize <= SmallestFont) break;
        }
        Place(request);
    }

    private static bool IsWordCharacter(Rune character) => character.IsAscii && Rune.IsLetterOrDigit(character);

    /// <summary>
    /// Only runs of ASCII letters and digits hold together, so Chinese text may break between any
    /// two characters unless the second is in NeverFirst.
    /// </summary>
    private static bool MayBreakBetween(Rune before, Rune after)
    {
        if (IsWordCharacter(before) && IsWordCharacter(after)) return false;
        return !after.IsBmp || !NeverFirst.Contains((char)after.Value);
    }

    /// <summary>
    /// Fills the lines, and leaves each glyph's pen at its distance from the start of the whole text.
    /// </summary>
    private void Break(in Request request, IPainter painter)
    {
        Glyphs.Clear();
        lines.Clear();
        float limit = request.Wrap && request.Box.X > 0 ? request.Box.X : float.PositiveInfinity;
        int first = 0, lastBreak = 0;
        float pen = 0;
        foreach (var character in request.Text.EnumerateRunes())
        {
            // The newline ends the line here, then is skipped below as a control character and
            // gets no glyph.
            if (character.Value == '\n') EndLine(Glyphs.Count);
            if (Rune.IsControl(character)) continue;
            if (Glyphs.Count > first && MayBreakBetween(Glyphs[^1].Character, character)) lastBreak = Glyphs.Count;
            float advance = painter.Advance(character) * FontSize;
            bool overflows = Glyphs.Count > first && pen + advance - PenAt(first) > limit;
            // Goes back to the last break in this line, or splits the word here if there is none.
            // With glyphs 10 wide and a limit of 40, "ab cd" overflows at "d" and breaks before
            // "c"; the first line is 30 wide, its space included.
            if (overflows) EndLine(lastBreak > first ? lastBreak : Glyphs.Count);
            Glyphs.Add((character, new Vector2(pen, 0)));
            pen += advance;
        }
        if (Glyphs.Count > first) EndLine(Glyphs.Count);

        // An end equal to the glyph count has no glyph yet, so the running pen stands in for it.
        float PenAt(int index) => index < Glyphs.Count ? Glyphs[index].Pen.X : pen;

        void EndLine(int end)
        {
            lines.Add((first, end, PenAt(end) - PenAt(first)));
            first = end;
        }
    }

    private float Height(in Request request) => FontSize * (1 + (lines.Count - 1) * request.LineHeight);

    private bool Fits(in Request request)
    {
        // A zero box sets no bounds, so the requested font size stands.
        if (request.Box == Vector2.Zero) return true;
        foreach (var line in lines)
            if (line.Width > request.Box.X + 0.01f) return false;
        return Height(request) <= request.Box.Y;
    }

    private void Place(in Request request)
    {
        var half = request.Box / 2;
        // This is the middle of the first line: one line of size 20 at the bottom of a box 100
        // high gets 50 - 20 + 10 = 40.
        float y = FontSize / 2 + request.Align switch
        {
            Alignment.Top or Alignment.TopLeft => -half.Y,
            Alignment.BottomLeft => half.Y - Height(request),
            _ => -Height(request) / 2,
        };
        foreach (var (first, end, width) in lines)
        {
            float left = request.Align switch
            {
                Alignment.Centre or Alignment.Top => -width / 2,
                Alignment.Right => half.X - width,
                _ => -half.X,
            };
            // An empty line has no first glyph to read, but still moves y down below.
            float shift = first < end ? left - Glyphs[first].Pen.X : 0;
            for (int i = first; i < end; i++)
                Glyphs[i] = Glyphs[i] with { Pen = new Vector2(Glyphs[i].Pen.X + shift, y) };
            y += FontSize * request.LineHeight;
        }
    }

    /// <summary>
    /// Value equality over these fields decides whether Update works again, so whatever affects the
    /// layout belongs here.
    /// </summary>
    public readonly record struct Request(
        string Text, float FontSize, Vector2 Box, Alignment Align, bool Wrap, float LineHeight);
}
